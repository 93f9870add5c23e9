namespace Cordon.Game;

/// <summary>A place on the skill page.</summary>
/// <param name="RestingColor">Class skills and stat skills each have their own.</param>
public sealed record SkillSlot(
    SkillUnitBase Unit, Button Button, Image Plate, Label Label, SceneObject LearnedMark, Color RestingColor)
{
    /// <summary>Null makes it an empty slot, which is grey and cannot be picked.</summary>
    public void Offer(SkillBase? skill)
    {
        Button.Interactable = Label.Active = skill is not null;
        (Unit.skillId, Label.Text) = (skill?.id ?? "", skill?.skillName ?? "");
    }

    public void Paint(bool picked) => Plate.Color = picked ? Color.Red : Button.Interactable ? RestingColor : Color.Grey;
}
