/*
 * Shows one departure condition as met or unmet, switching its two marks oppositely so that Show
 * leaves exactly one active.
 */
namespace Cordon.Game;

/// <summary>One condition of the <see cref="DepartureChecklist"/>.</summary>
public sealed class ChecklistLine
{
    public required SceneObject metMark, unmetMark;
    public required Label figure, advice;

    public void Show(bool met, string figureText, string adviceText) =>
        (metMark.Active, unmetMark.Active, figure.Text, advice.Text) = (met, !met, figureText, adviceText);
}
