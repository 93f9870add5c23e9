namespace Cordon.Game;

/// <summary>Drives the truck to the picked point of the ground, twice as fast on a road.</summary>
public sealed class PlayerMove : Component
{
    /// <summary>The navigation area of the roads.</summary>
    public const int RoadArea = 8;

    const float RoadReach = 0.8f;

    public required NavAgent navMeshAgent;
    public float speed = 5, speedUp = 10;
    public int groundLayerMask = WorldLayers.Ground;

    public void Init() => navMeshAgent.MovesObject = false;

    /// <param name="pick">The ray of this step's click, if there was one and no monster or building took it.</param>
    public void PlayerMoveUpdate(Ray? pick)
    {
        if (pick is { } ray && Physics.Cast(ray, groundLayerMask, WorldLayers.RayLength) is { } ground)
            navMeshAgent.Destination = ground.Point;

        if (navMeshAgent.RemainingDistance > navMeshAgent.StoppingDistance)
            Object.Position += navMeshAgent.Velocity * Clock.Delta;

        bool onRoad = Scenes.Current.Navigation?.Nearest(Object.Position, RoadReach, RoadArea) is not null;
        navMeshAgent.Speed = onRoad ? speedUp : speed;
    }

    public void PlayerMoveLateUpdate() => Object.Position = navMeshAgent.NextPosition;
}
