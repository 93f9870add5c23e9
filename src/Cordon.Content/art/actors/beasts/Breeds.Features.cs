namespace Cordon.Content;

// Growths are white and glowing, so that a model's glow tint gives them the colour of its virus.
static partial class Breeds
{
    extension(MeshKit kit)
    {
        /// <summary>A crystal. It takes a little light as well, or its facets would not show.</summary>
        MeshKit Shard(Vector3 root, Vector3 reach, float radius)
        {
            using (kit.Glowing(0.7f)) return kit.Cone(root, root + reach, radius, Color.White, 4);
        }

        MeshKit Boil(Vector3 center, float radius)
        {
            using (kit.Glowing(0.7f)) return kit.Sphere(center, new(radius), Color.White, 5, 3);
        }

        MeshKit Cluster(Vector3 root, Vector3 reach, float radius) => kit.Shard(root, reach, radius)
            .Shard(root + new Vector3(radius, -0.02f, -radius), reach * 0.7f + new Vector3(radius, 0, -radius), radius * 0.8f)
            .Shard(root + new Vector3(-radius, -0.02f, 0), reach * 0.6f + new Vector3(-radius, 0, radius), radius * 0.8f);

        /// <summary>A row of shards that lean back, shrinking toward the tail.</summary>
        MeshKit Ridge(Vector3 from, Vector3 to, int count, float height)
        {
            for (int i = 0; i < count; i++)
            {
                float along = i / (count - 1f), size = height * (1 - 0.45f * along);
                kit.Shard(Vector3.Lerp(from, to, along), new Vector3(i % 2 * 0.4f - 0.2f, 1, -0.4f) * size, size * 0.3f);
            }
            return kit;
        }

        MeshKit RoundEars(Color color, float radius) =>
            kit.BothSides(k => k.Cylinder(new(0.085f, 0.105f, 0.03f), new(0.09f, 0.105f, 0.055f), radius, color, 5));

        MeshKit PointedEars(Color color, Vector3 tip, float radius = 0.045f) =>
            kit.BothSides(k => k.Cone(new(0.065f, 0.07f, 0.05f), tip, radius, color, 4));

        MeshKit Ruff(Color color) =>
            kit.BothSides(k => k.Cone(new(0.07f, -0.02f, 0.09f), new(0.18f, -0.06f, 0), 0.06f, color, 4));

        /// <summary>A thin tail through the points, ringed with black.</summary>
        MeshKit Whip(Color color, float radius, params ReadOnlySpan<Vector3> points)
        {
            for (int i = 1; i < points.Length; i++)
            {
                var overlap = (points[i] - points[i - 1]).Unit() * radius / 2;
                kit.Cylinder(points[i - 1], points[i] + overlap, radius, i == points.Length - 1 ? Quadruped.Soot : color, 4);
            }
            return kit;
        }
    }
}
