namespace Cordon.Content;

/// <summary>Everything that a host needs to launch the game.</summary>
public static class GameContent
{
    /// <summary>Every scene that can be loaded by name. The first is where a launch begins.</summary>
    public static IReadOnlyList<SceneInfo> Scenes { get; } =
    [
        new(SceneNames.Title, "the title screen", TitleScene.Build),
        new(SceneNames.Bunker, "the bunker and its seven facilities", BunkerScene.Build),
        new(SceneNames.WorldMap, "the world map", WorldMapScene.Build),
        new(SceneNames.NonBattleMap, "another name for the world map", WorldMapScene.Build),
        new(SceneNames.Battle, "a test battle with a fixed line-up", BattleScene.Build),
        new("Truck", "the truck window: pick fighters and fit them out from the trunk", TruckScene.Build),
        new("Inventory", "the inventory screen: equip the roster from the storage", InventoryScene.Build),
        new(BattleBenches.Windows, "a test battle with the minor battle windows", WindowBench.Build),
        new(BattleBenches.Generator, "development bench: lay floors and walls for a battle map", GeneratorBench.Build),
        new(BattleBenches.Commands, "development bench: commands with undo, redo and replay", CommandBench.Build),
        new("GridEditor", "development bench: label the cells of a grid", GridEditorScene.Build),
        new("SaveSlots", "development bench: versioned save slots in JSON and BSON", SaveSlotScene.Build),
        new("Gestures", "development bench: a read-out of swipes, pinches and twists", GestureScene.Build),
        new("Components", "development bench: follow camera, key mover, contacts and a fade", ComponentScene.Build),
    ];

    public static RuntimeOptions Options(string dataFolder, int seed) =>
        new() { DataFolder = dataFolder, Seed = seed, Scenes = Scenes, Resources = CreateResources() };

    /// <summary>
    /// Null if every record is whole and fits the game's drawings; otherwise one line that names the file and the record.
    /// A host asks before it reads or writes anything.
    /// </summary>
    public static string? FindRecordMistake(ResourceLibrary resources)
    {
        try
        {
            ScriptableMgr.Check(resources);
        }
        catch (InvalidDataException mistake)
        {
            return mistake.Message;
        }
        return null;
    }

    public static ResourceLibrary CreateResources()
    {
        var library = new ResourceLibrary().AddEmbeddedTexts(typeof(GameContent).Assembly);
        ActorPictures.AddTo(library);
        ItemPictures.AddTo(library);
        NoticeLayout.AddTo(library);
        GeneratorBench.AddTemplatesTo(library);
        return library;
    }
}
