namespace CodeBomar;

public static class Utility
{
    // Canvas units for each unit of font size.
    const float TextScale = 0.5f;

    /// <summary>A label centred on a place in the world, or on a place within the parent.</summary>
    public static WorldLabel CreateWorldText(string text, Vector3 localPosition, int fontSize, Color? color = null,
        SceneObject? parent = null)
    {
        var label = new WorldLabel(new(fontSize * TextScale, color ?? Color.White)) { Text = text };
        (parent ?? Scenes.Current.Root).AddChild(new SceneObject("World_Text") { LocalPosition = localPosition }.With(label));
        return label;
    }

    public static Vector3 GetMouseWorldPosition() => GetMouseWorldPositionWithZ(Input.Pointer, Camera.Main) with { Z = 0 };

    public static Vector3 GetMouseWorldPositionWithZ(Vector2 screenPosition, Camera worldCamera) =>
        worldCamera.RayThrough(screenPosition).Origin;
}
