namespace Cordon.Playtest;

/// <summary>Getting about the bunker.</summary>
public static class BunkerPlay
{
    const float GlideSeconds = 1.3f;

    extension(Player player)
    {
        public BunkerMgr Hub => player.Find<BunkerMgr>();

        /// <summary>Closes the story and the tutorial that follows it, if they are shown.</summary>
        public void SkipStory()
        {
            if (player.Hub.bunkerTutorialMgr.storyWin.Active) player.Press("계속");
            player.SkipTutorial();
        }

        public void SkipTutorial()
        {
            if (player.Hub.bunkerTutorialMgr.tutorialWin.Active) player.Press("확인");
        }

        /// <summary>From the overview or the story to a facility's main window, by its quick button.</summary>
        public void Enter(BunkerKinds facility)
        {
            player.SkipStory();
            player.Press(facility.Title());
            player.Wait(GlideSeconds);
            player.SkipTutorial();
        }

        /// <summary>Presses the back button once: from a page to the main window, or from there to the overview.</summary>
        public void GoBack()
        {
            player.Press("뒤로");
            if (!player.Hub.camController.isZoomIn) player.Wait(GlideSeconds);
        }

        /// <summary>Goes back until the overview shows.</summary>
        public void Leave()
        {
            while (player.Hub.camController.isZoomIn) player.GoBack();
        }

        /// <summary>Clicks the building in the overview, and waits for whatever that opens.</summary>
        public void Pick(BunkerBase building)
        {
            player.Click(building.Object.Position);
            player.Wait(GlideSeconds);
        }

        public BunkerBase Plot(string bunkerName) => player.All<BunkerBase>().First(plot => plot.bunkerName == bunkerName);
    }
}
