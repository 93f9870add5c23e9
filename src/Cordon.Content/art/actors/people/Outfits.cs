namespace Cordon.Content;

/// <summary>What each costume wears, and the hair and gear that several of them share.</summary>
static partial class Outfits
{
    static readonly Color Fair = 0xF0C09A, Tan = 0xDDA377, Brown = 0xA9714B;
    static readonly Color Black = 0x26222A, Steel = 0x8E99A4, Webbing = 0x6E6144, Linen = 0xECE8DE, Scarlet = 0xD63C40;

    public static Outfit Of(Costume costume) => costume switch
    {
        Costume.Tanker => Tanker(),
        Costume.Healer => Healer(),
        Costume.Scout => Scout(),
        Costume.Bombardier => Bombardier(),
        Costume.Sniper => Sniper(),
        Costume.Barkeeper => Barkeeper(),
        Costume.Shopkeeper => Shopkeeper(),
        Costume.Doctor => Doctor(),
        Costume.Mechanic => Mechanic(),
        Costume.Quartermaster => Quartermaster(),
        _ => throw new ArgumentOutOfRangeException(nameof(costume)),
    };

    extension(MeshKit kit)
    {
        /// <summary>Hair on the back and sides of the head, down to the given height.</summary>
        MeshKit Nape(Color hair, float down = 0.1f) => kit.Trunk(hair,
            new(down, 0.125f, 0.06f, -0.07f), new(0.19f, 0.136f, 0.07f, -0.068f), new(0.26f, 0.138f, 0.11f, -0.028f));

        /// <summary>A close dome over the skull: hair, or the crown of a cap.</summary>
        MeshKit Crown(Color color, float top = 0.335f) =>
            kit.Trunk(color, new(0.245f, 0.138f, 0.136f), new(top - 0.04f, 0.134f, 0.132f), new(top, 0.085f, 0.09f));

        MeshKit Fringe(Color hair) => kit
            .Box(new(0.04f, 0.252f, 0.13f), new(0.14f, 0.045f, 0.025f), hair, new(0, 0, -14))
            .Box(new(-0.075f, 0.25f, 0.125f), new(0.08f, 0.04f, 0.025f), hair, new(0, 0, 35));

        MeshKit Moustache(Color hair) =>
            kit.BothSides(k => k.Box(new(0.028f, 0.098f, 0.132f), new(0.06f, 0.022f, 0.02f), hair, new(0, 0, -14)));

        MeshKit Goggles(float y, float z, Color lens) => kit.BothSides(k => k
            .Box(new(0.052f, y, z), new(0.096f, 0.058f, 0.04f), Black).Patch(new(0.052f, y, z + 0.022f), 0.07f, 0.036f, lens));

        MeshKit Collar(Color color) => kit.Trunk(color, new(0.35f, 0.125f, 0.115f), new(0.425f, 0.1f, 0.095f));

        MeshKit Straps(Color color) =>
            kit.BothSides(k => k.Taper(new(0.1f, 0.3f, 0), new(0.04f, 0.17f, 0.255f), new(1, 0.72f), color));

        MeshKit Pouches(Color color, float y, float z) => kit.BothSides(k => k
            .Box(new(0.06f, y, z), new(0.085f, 0.1f, 0.05f), color)
            .Patch(new(0.06f, y + 0.03f, z + 0.027f), 0.085f, 0.04f, color.Shade(0.75f)));

        /// <summary>A panel down the front of the chest: an apron's bib, or the shirt in an open coat.</summary>
        MeshKit Bib(Color color, float width, float top) => kit
            .Taper(new(0, 0.105f, 0.07f), new(width, 0.27f, 0.07f), Vector2.One, color, lean: new(0, 0.018f))
            .Taper(new(0, (0.24f + top) / 2, 0.088f), new(width, top - 0.24f, 0.07f), Vector2.One, color, lean: new(0, -0.012f));

        MeshKit Skirt(Color color, float hem) => kit.Trunk(color, new(hem, 0.195f, 0.14f), new(0.07f, 0.157f, 0.113f));
    }
}
