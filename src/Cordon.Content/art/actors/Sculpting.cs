namespace Cordon.Content;

/// <summary>The rounded, tapering shapes that bodies are made of, and flat marks to paint on them.</summary>
static class Sculpting
{
    const int Corners = 8;

    // How much of a section's half-width is left flat between its cut corners.
    const float FlatShare = 0.68f;

    extension(MeshKit kit)
    {
        /// <summary>An upright solid through sections given from the bottom up; their offset is forward.</summary>
        public MeshKit Trunk(Color color, params ReadOnlySpan<Section> sections) => kit.Skin(color, FlatShare, null, sections);

        /// <summary>A rounder, lying solid through sections given from the back forward; their offset is downward.</summary>
        public MeshKit Barrel(Color color, Action<MeshKit, Facet>? markings, params ReadOnlySpan<Section> sections)
        {
            using (kit.At(default, new(90, 0, 0))) return kit.Skin(color, 0.5f, markings, sections);
        }

        /// <summary>A flat rectangle that faces forward. A slant raises its right end.</summary>
        public MeshKit Patch(Vector3 center, float width, float height, Color color, float slant = 0)
        {
            Vector3 x = new(width / 2, slant, 0), y = new(0, height / 2, 0);
            return kit.Face(color, center - x - y, center + x - y, center + x + y, center - x + y);
        }

        public MeshKit Cross(Vector3 center, float size, Color color) =>
            kit.Patch(center, size, size / 3, color).Patch(center, size / 3, size, color);

        MeshKit Skin(Color color, float flat, Action<MeshKit, Facet>? markings, ReadOnlySpan<Section> sections)
        {
            Span<Vector3> bottom = stackalloc Vector3[Corners], top = stackalloc Vector3[Corners];
            for (int side = 0; side < Corners; side++)
            {
                (bottom[^(side + 1)], top[side]) = (Corner(sections[0], side, flat), Corner(sections[^1], side, flat));
                for (int band = 0; band + 1 < sections.Length; band++)
                {
                    Section from = sections[band], to = sections[band + 1];
                    var facet = new Facet(band, side, Corner(from, side, flat), Corner(from, side + 1, flat),
                        Corner(to, side + 1, flat), Corner(to, side, flat));
                    kit.Face(to.Color ?? color, facet.A, facet.B, facet.C, facet.D);
                    markings?.Invoke(kit, facet);
                }
            }
            return kit.Face(color, bottom).Face(sections[^1].Color ?? color, top);
        }
    }

    static Vector3 Corner(Section section, int index, float flat)
    {
        ReadOnlySpan<float> x = [-1, -1, -flat, flat, 1, 1, flat, -flat];
        return new(x[index % Corners] * section.Width, section.At, x[(index + 2) % Corners] * section.Depth + section.Offset);
    }
}

/// <summary>A cut across a solid, with its half-width and half-depth. A colour paints the stretch that ends here.</summary>
readonly record struct Section(float At, float Width, float Depth, float Offset = 0, Color? Color = null);
