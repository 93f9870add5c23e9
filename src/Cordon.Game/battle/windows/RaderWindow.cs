namespace Cordon.Game;

/// <summary>A radar on the screen: rings that point from a fighter to a monster and pulse for a while.</summary>
public sealed class RaderWindow : GenericWindow
{
    /// <summary>Seconds that it pulses.</summary>
    public static readonly float maxTime = 3;

    // In canvas units, from the middle.
    const float Reach = 100;

    public required SceneObject raderImage;
    public required List<Image> raderLevels;

    /// <summary>Opacity gained or lost per second.</summary>
    public required float alphaSpeed;

    public override void Open()
    {
        base.Open();
        (raderImage.LocalPosition, raderImage.LocalRotation, raderImage.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <param name="level">How many rings pulse.</param>
    public void StartRader(Vector3 player, Vector3 monster, int level)
    {
        var toward = (monster - player).Unit();
        raderImage.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-toward.X, toward.Z));
        raderImage.LocalPosition += new Vector3(toward.X, toward.Z, 0) * Reach;
        Run(CoAlphaRader(level));
    }

    IEnumerator<Wait> CoAlphaRader(int level)
    {
        float alpha = 0, trend = 1;
        for (float timer = 0; timer < maxTime; timer += Clock.Delta)
        {
            alpha = Math.Clamp(alpha + trend * alphaSpeed * Clock.Delta, 0, 1);
            trend = alpha switch { >= 1 => -1, <= 0 => 1, _ => trend };
            for (int i = 0; i < Math.Min(level, raderLevels.Count); i++)
                raderLevels[i].Color = raderLevels[i].Color.WithAlpha(alpha);
            yield return Wait.Step;
        }
        CameraController.Instance.SetFollowObject(null);
        Close();
    }
}
