/*
 * Checks how a singleton component comes into being: on first access to Instance, from a template
 * if the resources hold one, and as the one copy that survives scene changes.
 */
namespace Cordon.Tests;

public sealed class SingletonTests : CampaignFixture
{
    [Fact]
    public void IsMadeAndStartedOnFirstAccessAndOutlivesScenesAndCopies()
    {
        // Existing only looks and must be read first, as Instance creates the object.
        Assert.Null(PlayerDataMgr.Existing);
        var first = PlayerDataMgr.Instance;
        Assert.Equal(100000, first.saveData.money);
        Assert.Equal("Singleton PlayerDataMgr", first.Object.Name);

        Scenes.LoadNow("Empty");
        var copy = Scenes.Current.Root.AddChild(new SceneObject().With(new PlayerDataMgr()));

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, PlayerDataMgr.Instance);
        Assert.Same(Scenes.Persistent, first.Object.Parent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ComesFromItsTemplateWhetherOrNotThatHasTheComponent(bool hasComponent)
    {
        var template = new Template("Board", () => hasComponent ? new SceneObject().With(new Notices()) : new SceneObject());
        // The fixture has already launched a game without this template, so a new run is needed
        // for it to be found.
        Relaunch(new ResourceLibrary().Add("Prefabs/Singleton/Notices", template));

        Assert.Equal("Singleton Board(Clone)", Notices.Instance.Object.Name);
        Assert.Same(Notices.Instance, Assert.Single(Scenes.Persistent.AllBelow<Notices>()));
    }
}
