namespace Cordon.Content;

/// <summary>The land's buildings and trees, as a drawn map shows them.</summary>
static class Landmarks
{
    public static readonly Picture Laboratory = new ModelPicture(() => Props.Laboratory, 15, 35, 1.4f);
    public static readonly Picture Bunker = new ModelPicture(() => Props.BunkerEntrance, 10, 35, 1.4f);
    public static readonly Picture Pine = new ModelPicture(() => Props.Pine(), 0, 25, 0.7f);
}
