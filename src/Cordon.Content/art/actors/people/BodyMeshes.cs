/*
 * Builds the seven meshes of a dressed body when the object is constructed, and reads the outfit
 * only then. Each property initializer hands Part a drawing of the bare limb and the outfit's gear
 * for it, if it has any. Part runs both into one fresh kit, so that skin, cloth and gear end up in
 * a single mesh. The coordinates are local to the joint, with limbs hanging down along negative Y.
 */
namespace Cordon.Content;

/// <summary>The parts of a dressed body, each around the joint that it turns on. Left and right limbs share a mesh.</summary>
sealed class BodyMeshes(Outfit outfit)
{
    static readonly Color Leather = 0x33291F;

    /// <summary>
    /// Passes 1 and not the outfit's bulk, so a broad build never stretches the face or the
    /// headgear.
    /// </summary>
    public Mesh Head { get; } = Part(1, outfit.Head, kit => BareHead(kit, outfit));

    /// <summary>
    /// Outfit.Shoulder multiplies its X by the same bulk, which keeps the arms on the edge of this
    /// mesh.
    /// </summary>
    public Mesh Chest { get; } = Part(outfit.Bulk, outfit.Chest, kit => kit.Trunk(outfit.Coat,
        new(-0.03f, 0.14f, 0.095f), new(0.24f, 0.175f, 0.115f), new(0.35f, 0.18f, 0.095f), new(0.395f, 0.08f, 0.07f)));

    public Mesh Hips { get; } = Part(outfit.Bulk, outfit.Hips, kit => kit
        .Trunk(outfit.Trousers, new(-0.08f, 0.15f, 0.09f), new(0.02f, 0.155f, 0.108f), new(0.065f, 0.15f, 0.106f, 0, Leather))
        .Patch(new(0, 0.042f, 0.11f), 0.05f, 0.035f, 0xB9A66B));

    public Mesh UpperArm { get; } = Part(outfit.Bulk, outfit.UpperArm, kit => kit
        .Trunk(outfit.Coat, new(-0.23f, 0.048f, 0.05f), new(0.01f, 0.06f, 0.066f), new(0.05f, 0.035f, 0.045f)));

    /// <summary>
    /// The hand spans -0.285 to -0.195 and the sleeve ends at -0.2, so they overlap and leave no
    /// gap at the wrist.
    /// </summary>
    public Mesh Forearm { get; } = Part(outfit.Bulk, null, kit => kit
        .Cylinder(new(0, 0.02f, 0), new(0, -0.2f, 0), 0.05f, outfit.RolledSleeves ? outfit.Skin : outfit.Coat, 6, 0.04f)
        .Taper(new(0, -0.24f, 0), new(0.06f, 0.09f, 0.07f), new(1.2f, 1.2f), outfit.Gloves ?? outfit.Skin));

    public Mesh Thigh { get; } = Part(outfit.Bulk, null, kit => kit
        .Trunk(outfit.Trousers, new(-0.29f, 0.06f, 0.066f), new(0.02f, 0.076f, 0.088f)));

    public Mesh Shin { get; } = Part(outfit.Bulk, outfit.Shin, kit => kit
        .Trunk(Leather, new(-0.25f, 0.05f, 0.054f), new(-0.14f, 0.056f, 0.06f), new(0.02f, 0.06f, 0.068f, 0, outfit.Trousers))
        .Taper(new(0, -0.26f, 0.035f), new(0.115f, 0.08f, 0.2f), new(0.85f, 0.7f), Leather, lean: new(0, -0.02f)));

    static Mesh Part(float bulk, Action<MeshKit>? gear, Action<MeshKit> bare)
    {
        var kit = new MeshKit();
        // Depth grows half as much as width, and height stays the same: a bulk of 1.2 gives (1.2,
        // 1, 1.1). Gear is drawn under the same scale, so it keeps its fit.
        using (kit.At(default, default, new Vector3(bulk, 1, (1 + bulk) / 2)))
        {
            bare(kit);
            gear?.Invoke(kit);
        }
        return kit.Build();
    }

    static void BareHead(MeshKit kit, Outfit outfit)
    {
        // How far forward the flat of the face lies.
        const float z = 0.125f;
        Color skin = outfit.Skin, lips = skin * new Color(0.66f, 0.45f, 0.45f);
        // Flat patches step forward by 0.001 each, white, iris, then lid and brow, because patches
        // at equal depth would flicker.
        kit.Box(new(0, 0.01f, 0), new(0.1f, 0.09f, 0.09f), skin.Shade(0.8f))
            .Trunk(skin, new(0.025f, 0.07f, 0.075f, 0.05f), new(0.1f, 0.122f, 0.12f, 0.005f), new(0.27f, 0.128f, z))
            .Taper(new(0, 0.138f, z), new(0.036f, 0.056f, 0.05f), new(0.5f, 0.1f), skin * new Color(0.93f, 0.85f, 0.82f))
            .BothSides(k => k
                .Patch(new(0.015f, 0.078f, z + 0.002f), 0.03f, 0.009f, lips, outfit.Frown > 0 ? 0 : 0.004f)
                .Box(new(0.13f, 0.155f, -0.005f), new(0.024f, 0.056f, 0.036f), skin.Shade(0.92f))
                .Patch(new(0.05f, 0.172f, z + 0.001f), 0.048f, 0.028f, 0xF4F1EA)
                .Patch(new(0.047f, 0.172f, z + 0.002f), 0.025f, 0.028f, outfit.Eyes)
                .Patch(new(0.05f, 0.187f, z + 0.003f), 0.054f, 0.007f, 0x241A16)
                .Patch(new(0.052f, 0.209f, z + 0.003f), 0.06f, 0.014f, outfit.Hair.Shade(0.8f), outfit.Frown));
        // Drawn outside BothSides because the glints are not mirrored: both sit 0.004 to the same
        // side of irises at -0.047 and 0.047.
        foreach (float x in (float[])[-0.043f, 0.051f]) kit.Patch(new(x, 0.177f, z + 0.003f), 0.007f, 0.007f, Color.White);
    }
}
