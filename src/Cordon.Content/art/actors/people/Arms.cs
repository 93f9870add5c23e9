namespace Cordon.Content;

/// <summary>What a pose needs to know of one person's arms: where they hang from and what they hold.</summary>
/// <param name="shoulder">The right one, in the chest's space.</param>
sealed class Arms(Vector3 shoulder, SceneObject hand)
{
    Mesh? held;

    public Vector3 Shoulder => shoulder;

    public Wielding Wielding
    {
        get
        {
            if (ShownMesh(hand) is { } mesh && mesh != held) field = WeaponModels.WieldingOf(held = mesh);
            return field;
        }
    }

    static Mesh? ShownMesh(SceneObject holder)
    {
        if (!holder.Active) return null;
        for (int i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is Model { Visible: true } model) return model.Mesh;
        }
        for (int i = 0; i < holder.Children.Count; i++)
        {
            if (ShownMesh(holder.Children[i]) is { } mesh) return mesh;
        }
        return null;
    }
}
