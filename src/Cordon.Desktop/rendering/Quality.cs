namespace Cordon.Desktop;

/// <param name="Samples">Per pixel; 1 draws straight into the window.</param>
public sealed record Quality(int ShadowSize, int Samples, bool SoftShadows)
{
    public static readonly Quality Cheap = new(1024, 1, false);
    public static readonly Quality Fine = new(2048, 4, true);

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>Cheap when OpenGL runs on the processor.</summary>
    public static Quality For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Cheap : Fine;
}
