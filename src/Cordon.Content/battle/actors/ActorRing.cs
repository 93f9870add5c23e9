/*
 * Keeps a flat ring under the actor that the picked callback returns, asking again at every
 * settle, and hides it when there is no actor or the actor has been destroyed.
 */
namespace Cordon.Content;

/// <summary>A ring on the ground under whichever actor is picked.</summary>
sealed class ActorRing(Model ring, Func<BattleTile?> picked) : Component
{
    static readonly Mesh Shape = new MeshKit().Ring(new(0, 0.07f, 0), 0.45f, 0.53f, Color.White, 32).Build();

    public static SceneObject Build(Color color, Func<BattleTile?> picked)
    {
        var ring = new Model(Shape, Finish.Translucent) { Tint = color, Shaded = false, Order = BattleMarkers.RingOrder };
        return new SceneObject("Ring").With(ring, new ActorRing(ring, picked));
    }

    protected override void OnSettle()
    {
        var actor = picked();
        ring.Visible = actor is { IsDestroyed: false };
        // With nobody picked the hidden ring stays where it was, as there is no position to
        // follow.
        if (actor is not null) Object.Position = actor.Object.Position;
    }
}
