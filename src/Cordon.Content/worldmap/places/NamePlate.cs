/*
 * Puts a text label on a pill-shaped plate, placed relative to its parent.
 */
namespace Cordon.Content;

static class NamePlate
{
    public static SceneObject Build(string text, Vector3 place) => new SceneObject("Name plate") { LocalPosition = place }
        .With(new WorldLabel(Theme.Strong) { Text = text, Plate = Theme.Pill });
}
