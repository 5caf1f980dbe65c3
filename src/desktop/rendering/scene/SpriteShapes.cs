/*
 * Builds quads from corners in the world and appends them to a SpriteStream, which draws them in
 * the order they came. Particles go through AddSprite, which picks their cell of the shared atlas
 * and begins a run without a surface; ribbons begin one with a surface made from their material.
 * Begin must come before any corners, since the stream draws them with the surface last begun.
 */
namespace Virida.Desktop;

/// <summary>Turns particles and ribbons into quads that face a camera.</summary>
internal static class SpriteShapes
{
    // White across the middle of a ribbon, fading to its sides.
    private static readonly Texture SoftSides = Texture.Paint(1, 32, (_, v) =>
        Color.White.WithAlpha(Maths.SmoothStep(0.49f, 0.1f, MathF.Abs(v - 0.5f))));

    public static void AddParticle(this SpriteStream stream, in Particle particle, in Matrix4x4 camera)
    {
        if (particle.Color.A < 0.004f)
            return;
        var (look, half) = (particle.Layer.Look, particle.Size * 0.5f);
        var (right, up) =
            particle.Layer.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (camera.X.AsVector3(), camera.Y.AsVector3());

        // Only the part of the streak within the quad's plane counts, so one that points straight
        // out of it adds no length.
        var streak = new Vector2(Vector3.Dot(particle.Streak, right), Vector3.Dot(particle.Streak, up));
        var length = streak.Length();
        // A streak sets the quad's direction, its parts over its length being sine and cosine; one
        // too short to divide by leaves that to the particle's angle.
        var (sin, cos) = length > 1e-4f ? (streak.Y / length, streak.X / length) : MathF.SinCos(particle.Angle);
        var tumble = look == ParticleLook.Shard ? 0.65f + 0.35f * MathF.Cos(particle.Angle * 2.3f) : 1f;
        // Size 1 with a streak of 2 gives 0.5 + 1 = 1.5 each way, a quad 3 long.
        var along = (right * cos + up * sin) * (half + length * 0.5f);
        var across = (up * cos - right * sin) * (half * tumble);
        stream.AddSprite(look, particle.Position, along, across, particle.Color);
    }

    public static void AddSprite(this SpriteStream stream, ParticleLook look, Vector3 middle, Vector3 along,
        Vector3 across, Color color)
    {
        var (corner, cover) = (ParticleAtlas.CornerOf(look), ParticleAtlas.CoverOf(look));
        stream.Begin(null);
        stream.Add(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        SpriteVertex Corner(float u, float v) => new(
            middle + along * (u * 2f - 1f) + across * (v * 2f - 1f), color,
                corner + new Vector2(u, v) * ParticleAtlas.CellSize, cover);
    }

    public static void AddRibbon(this SpriteStream stream, RibbonRenderer ribbon, Vector3 eye)
    {
        var material = ribbon.SharedMaterial;
        var kind = material.Kind is ShaderKind.Beam or ShaderKind.Additive ? material.Kind : ShaderKind.Alpha;
        stream.Begin(new Surface(kind, material.MainTexture ?? (kind == ShaderKind.Beam ? Textures.White : SoftSides)));
        var tint = material.Color * Color.White.WithAlpha(ribbon.Alpha * (1f - material[ShaderProperties.FadeAmount]));

        (SpriteVertex Left, SpriteVertex Right) last = default;
        for (int i = 0, end = ribbon.PointCount - 1; i <= end; i++)
        {
            var (position, along) = ribbon.PointAt(i);
            // Taken between the neighbours on both sides, so that quads share an edge at a bend;
            // an end point stands in for its own missing neighbour.
            var heading = ribbon.PointAt(Math.Min(i + 1, end)).Position - ribbon.PointAt(Math.Max(i - 1, 0)).Position;
            var side = Vector3.Cross(heading, eye - position).Normalized() *
                (float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along) * 0.5f);
            var color = ribbon.Color.At(along) * tint;
            var uv = material.TextureOffset with { X = material.TextureOffset.X + along * material.TextureTiling.X };
            var left = new SpriteVertex(position - side, color, uv);
            var right = new SpriteVertex(position + side, color, uv with { Y = uv.Y + material.TextureTiling.Y });
            if (i > 0)
                stream.Add(last.Left, last.Right, right, left);
            // The heading runs from first point to last, so the first tip needs a negative length
            // to point outwards. A beam 2 wide has tips 1.5 long.
            if (kind == ShaderKind.Beam && (i == 0 || i == end))
                stream.AddTip(left, right, heading.Normalized() * (side.Length() * (i == 0 ? -1.5f : 1.5f)));
            last = (left, right);
        }
    }

    /// <summary>Lets a beam narrow and fade past its end, where it would otherwise be cut square.</summary>
    private static void AddTip(this SpriteStream stream, SpriteVertex left, SpriteVertex right, Vector3 onwards)
    {
        // Each far corner moves 0.22 of the way to the other, which leaves 0.56 of the width.
        stream.Add(left, right, Beyond(right, left), Beyond(left, right));

        SpriteVertex Beyond(SpriteVertex corner, SpriteVertex other) => corner with
        {
            Position = Vector3.Lerp(corner.Position, other.Position, 0.22f) + onwards,
            Color = corner.Color.WithAlpha(0f),
        };
    }
}
