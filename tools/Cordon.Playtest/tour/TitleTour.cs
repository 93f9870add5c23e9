namespace Cordon.Playtest;

sealed class TitleTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player();
        player.Wait(1);
        Stop("title");
    }
}
