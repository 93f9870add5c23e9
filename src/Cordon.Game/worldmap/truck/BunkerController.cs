namespace Cordon.Game;

/// <summary>Tells the truck whether the bunker is in its sight.</summary>
public sealed class BunkerController : Component
{
    public required PlayerController playerController;

    protected override void OnContactStayed(Collider other) => Note(other, inSight: true);

    protected override void OnContactEnded(Collider other) => Note(other, inSight: false);

    void Note(Collider other, bool inSight)
    {
        if (other.Object.Tag == WorldTags.PlayerSight) playerController.isBunkerClikable = inSight;
    }
}
