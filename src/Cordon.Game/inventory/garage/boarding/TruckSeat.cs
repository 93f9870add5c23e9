namespace Cordon.Game;

/// <summary>A seat in the plan of a truck.</summary>
public sealed class TruckSeat : Component
{
    const int ClassLetters = 3;

    /// <summary>From 1.</summary>
    public required int number;

    public required Image background, portrait;
    public required Label tagTxt, nameTxt;
    public required SceneObject nameplate;

    public bool IsTaken => portrait.Active;

    public void Show(CharacterStats? occupant)
    {
        // Switched off, not just clear: an empty seat's portrait must not catch what is dropped on the seat.
        portrait.Active = nameplate.Active = occupant is not null;
        portrait.Picture = occupant?.character.halfImg;
        nameTxt.Text = occupant?.characterName.Split(' ')[0] ?? "";
        if (occupant is null) tagTxt.Text = $"{number}";
    }

    /// <summary>Puts the class of somebody who has just boarded in place of the seat's number.</summary>
    public void ShowClass(CharacterStats occupant) => tagTxt.Text = occupant.character.name[..ClassLetters];
}
