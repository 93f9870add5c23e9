namespace Cordon.Engine;

/// <summary>One burst of small solids. Each value that is a pair is drawn from that range for every particle.</summary>
public sealed record ParticleStyle
{
    public int Count { get; init; } = 12;

    /// <summary>Seconds over which the particles appear; 0 for all at once.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.3f, 0.6f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.05f, 0.1f);

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndSize { get; init; } = 0.2f;

    /// <summary>The main direction, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>0 is a jet, 1 about a half sphere, and more fills the whole one.</summary>
    public float Spread { get; init; } = 0.6f;

    /// <summary>Where the burst starts, in the emitter's own space, and the radius of that place.</summary>
    public Vector3 Offset { get; init; }

    public float Radius { get; init; }
    public float Gravity { get; init; }
    public Color Color { get; init; } = Color.White;
    public Mesh Shape { get; init; } = Cube;

    static Mesh Cube { get; } = new MeshKit().Box(Vector3.Zero, Vector3.One, Color.White).Build();
}

/// <summary>Plays a burst. A particle's path is a function of its number and the time, so a burst needs no state.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IDrawable
{
    float startTime = float.MinValue;
    int seed;

    public Color StartColor { get; set; } = style.Color;

    /// <summary>Starts a new burst whenever the last one has ended.</summary>
    public bool Loops { get; init; }

    public bool IsPlaying => Loops || Clock.Time - startTime < style.Duration + style.Life.Max;

    public void Play() => (startTime, seed) = (Clock.Time, (int)Clock.StepCount);

    public void Submit(DrawList list)
    {
        if (!IsPlaying) return;
        for (int i = 0; i < style.Count; i++)
        {
            float life = Draw(i, 0, style.Life);
            float age = Loops
                ? (Clock.Time + life * Noise.At(i, 1)) % life
                : Clock.Time - startTime - style.Duration * i / style.Count;
            if (age < 0 || age >= life) continue;

            var velocity = (style.Direction + Scatter(i, 2) * style.Spread).Unit() * Draw(i, 5, style.Speed);
            var local = style.Offset + Scatter(i, 6) * style.Radius + velocity * age;
            var spin = Scatter(i, 9) * (3 + age * 6);
            var matrix = Matrix4x4.CreateScale(Draw(i, 12, style.Size) * 1f.Toward(style.EndSize, age / life))
                * Matrix4x4.CreateFromYawPitchRoll(spin.X, spin.Y, spin.Z);
            matrix.Translation = Vector3.Transform(local, Object.WorldMatrix) - Vector3.UnitY * (style.Gravity * age * age / 2);
            var color = StartColor.Shade(0.8f + 0.3f * Noise.At(i, 13)).Faded(MathF.Min(1, 2.5f * (1 - age / life)));
            list.Add(new(style.Shape, Finish.Translucent, Shaded: false, Order: int.MaxValue), matrix, color, color);
        }
    }

    protected override void OnDisabled() => startTime = float.MinValue;

    float Draw(int particle, int what, (float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Noise.At(particle, what, seed));

    Vector3 Scatter(int particle, int what) =>
        new(Draw(particle, what, (-1, 1)), Draw(particle, what + 1, (-1, 1)), Draw(particle, what + 2, (-1, 1)));
}
