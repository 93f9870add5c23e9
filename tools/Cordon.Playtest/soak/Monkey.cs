/*
 * Makes random input for Soak, from the dice that the two share. Play runs a number of actions,
 * Act picks the kind, and the Any methods pick the target; where Act finds no control or object to
 * aim at, it mostly falls back to a random point. Soak also calls PressSomething directly when it
 * looks for a way out.
 */
namespace Cordon.Playtest;

/// <summary>Does whatever the devices allow, with no regard for what is going on.</summary>
sealed class Monkey(Player player, Random dice)
{
    // These end what is being tried, so they are passed over more often than not.
    static readonly string[] Endings = ["후퇴하기", "초기화", "게임 종료", "뒤로", "벙커로 귀환"];

    public void Play(int actions)
    {
        for (int i = 0; i < actions && !player.HasQuit; i++)
        {
            player.UsesFinger = dice.Next(6) == 0;
            Act();
            player.UsesFinger = false;
            // One time in four a pause of up to 49 steps, otherwise 0 to 2, so many actions land
            // right on top of the one before.
            player.Step(dice.Next(4) == 0 ? dice.Next(50) : dice.Next(3));
        }
    }

    public void PressSomething()
    {
        if (AnyControl() is { } point) player.Click(point);
    }

    void Act()
    {
        // Draws 9 to 19 go to the default, so just over half of the actions press a control.
        switch (dice.Next(20))
        {
            case 0 or 1:
                player.Click(AnyPoint());
                break;
            case 2 or 3:
                var point = dice.Next(2) == 0 ? AnyControl() ?? AnyPoint() : AnyThing();
                player.Click(point);
                player.Click(point);
                break;
            case 4:
                player.Click(AnyThing());
                break;
            case 5 or 6:
                player.Drag(AnyControl() ?? AnyPoint(), dice.Next(3) > 0 ? AnyControl() ?? AnyPoint() : AnyPoint());
                break;
            case 7:
                player.Drag(AnyPoint(), AnyPoint());
                player.Wheel(AnyPoint(), dice.Next(-4, 5));
                break;
            case 8:
                player.Hold(Any(Enum.GetValues<Key>()), 0.3f * dice.NextSingle());
                break;
            default:
                PressSomething();
                break;
        }
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    Vector2? AnyControl()
    {
        // The dice are thrown for each ending by itself, so it gets through one time in four.
        var controls = player.Controls.FindAll(control => !Endings.Contains(Player.NameOf(control)) || dice.Next(4) == 0);
        return controls.Count == 0 ? null : player.AimAt(Any(controls).Object);
    }

    // A building, a monster, a marker: whatever in view has a collider.
    Vector2 AnyThing()
    {
        // Without a camera the list stays empty, which leads to AnyPoint before Camera.Main is
        // needed.
        var things = Scenes.Current.Camera is null
            ? []
            : player.All<Collider>().FindAll(thing => player.CanReach(thing.Bounds.Center));
        return things.Count == 0 ? AnyPoint() : Camera.Main.ToScreen(Any(things).Bounds.Center);
    }
}
