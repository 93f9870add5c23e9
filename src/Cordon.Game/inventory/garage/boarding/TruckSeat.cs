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
        // A taken seat wears its occupant's class in place of its number, however the occupant got there: a boarding,
        // or a squad that was seated before the garage was built, as after a return.
        tagTxt.Text = occupant is null ? $"{number}" : Badge(occupant.character.name);
    }

    /// <summary>The start of a class's name, which may be shorter than the badge.</summary>
    static string Badge(string className) => className[..Math.Min(ClassLetters, className.Length)];
}
