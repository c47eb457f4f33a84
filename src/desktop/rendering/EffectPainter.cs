/*
 * Lays flat shadows under models, strips along paths and camera-facing quads for particles, all in
 * world space, into a batch. Each of the three public methods goes through the live scene
 * components of its kind, skips those outside the given layers and adds quads with a region and an
 * ink. They keep no state between calls and do not depend on each other's order.
 */
namespace Forecourt.Desktop;

/// <summary>Turns contact shadows, ribbons and particles into triangles.</summary>
internal sealed class EffectPainter(SpriteStore sprites, GpuCache<Sprite, GpuTexture> tiles)
{
    /// <summary>
    /// Keeps the patch from lying level with the floor, where the two would fight over depth.
    /// </summary>
    private const float PatchLift = 0.02f;
    private const float PatchSpread = 1.5f;
    private const float ParticlePixels = 64;
    private const float LongestMitre = 2;

    private static readonly Ink PatchInk = Ink.Of(Colour.Hex(0x141A30), 0.5f);
    private static readonly VectorSprite Patch = new("Contact shadow", new Vector2(64), Embedded.Text("contact-shadow.svg"));
    private static readonly VectorSprite Dot = new("Soft dot", new Vector2(64), Embedded.Text("soft-dot.svg"));

    /// <summary>The drawings of its own.</summary>
    public static IEnumerable<VectorSprite> OwnSprites => [Patch, Dot];

    public void AddContactShadows(QuadBatch batch, Layers layers, in Viewpoint view)
    {
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.Shadow != Shadow.Contact || (renderer.Object.Layer & layers) == 0 || !view.MaySee(renderer.WorldBounds()))
                continue;

            // Models stand on their own y = 0.
            var (box, pose) = (renderer.Mesh.Bounds, renderer.Object.WorldMatrix);
            // The pose's axes carry its turn and scale, so the patch follows both: a box 2 wide at
            // a scale of 1 gets a patch 3 wide. Flattening keeps it level under a tilted model.
            var across = pose.X.AsVector3().Flat() * box.Size.X * PatchSpread;
            var along = pose.Z.AsVector3().Flat() * box.Size.Z * PatchSpread;
            // A figure standing at 0.8 by a jump of 0.8 gets its patch at 0.02, just above the
            // floor.
            var centre = Vector3.Transform(box.Centre.Flat(), pose) + Vector3.UnitY * (PatchLift - AltitudeOf(renderer.Object));
            batch.Add(sprites.Find(Patch, Patch.Size), PatchInk, centre - (across + along) / 2, across, along);
        }
    }

    public void AddRibbons(QuadBatch batch, Layers layers)
    {
        foreach (var line in LineRenderer.All)
        {
            if ((line.Object.Layer & layers) != 0 && line.Points.Count > 1)
                AddRibbon(batch, line);
        }
    }

    public void AddParticles(QuadBatch batch, Layers layers, in Viewpoint view)
    {
        foreach (var emitter in ParticleEmitter.All)
        {
            if ((emitter.Object.Layer & layers) == 0 || emitter.Particles.Count == 0)
                continue;

            // One size for all particles, however large they show, so that an emitter needs a
            // single lookup.
            var region = sprites.Find(emitter.Sprite ?? Dot, new Vector2(ParticlePixels));
            foreach (var particle in emitter.Particles)
            {
                var (across, up) = (view.Right * particle.Size, view.Up * particle.Size);
                var streak = particle.Velocity * emitter.StreakSeconds;
                // The side is square to both the streak and the line to the eye, so the quad turns
                // about its streak to face the camera. Without a streak, or with one straight at
                // the eye, the cross product vanishes and the square set above is to stay.
                if (Vector3.Cross(streak, view.Eye - particle.Position).Normalised() is var side && side != default)
                    (across, up) = (side * particle.Size, streak + streak.Normalised() * particle.Size);

                var spent = particle.Age / particle.Life;
                // Fades slowly, then fast: 0.75 is left at half its life and nothing at the end.
                var ink = Ink.Of(particle.Colour, 1 - spent * spent, emitter.Blend);
                batch.Add(region, ink, particle.Position - (across + up) / 2, across, up);
            }
        }
    }

    /// <summary>Whoever jumps leaves their shadow on the floor.</summary>
    private static float AltitudeOf(SceneObject figure)
    {
        foreach (var mover in CharacterMover.All)
        {
            if (figure.IsInside(mover.Object))
                return mover.Altitude;
        }

        return 0;
    }

    /// <summary>From a point of a path to its left edge, for a width of 2.</summary>
    private static Vector3 Mitre(List<Vector3> points, int i)
    {
        // At either end of the path the clamped index makes one stretch zero, so the direction
        // comes from the other alone.
        var before = (points[i] - points[Math.Max(i - 1, 0)]).Flat().Normalised();
        var after = (points[Math.Min(i + 1, points.Count - 1)] - points[i]).Flat().Normalised();
        var ahead = (before + after).Normalised();
        // The cosine of half the bend. Both products agree at an inner point; at an end one is
        // zero, and the larger counts.
        var narrowing = MathF.Max(Vector3.Dot(ahead, before), Vector3.Dot(ahead, after));
        // Dividing keeps the ribbon's width through a bend: a right angle has a cosine of 0.71 and
        // a mitre of 1.41. The cap at 2 stops sharp bends from growing long spikes.
        return new Vector3(-ahead.Z, 0, ahead.X) / MathF.Max(narrowing, 1 / LongestMitre);
    }

    private void AddRibbon(QuadBatch batch, LineRenderer line)
    {
        var (points, material) = (line.Points, line.Material);
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        // Turns v over, as a bitmap's top row lies at v = 0. A scale of 1 then runs from 0 to -1,
        // which needs a texture that repeats.
        var flip = new Vector2(1, -1);
        var origin = material.TextureOffset * flip;
        var region = material.Texture is null
            ? sprites.White
            : new Region(tiles[material.Texture], origin, origin + material.TextureScale * flip);
        var ink = Ink.Of(material.Colour, 1, material.Blend);
        var covered = 0f;
        // A path whose points all coincide has no length to divide by, and draws nothing.
        for (var i = 1; i < points.Count && length > 0; i++)
        {
            // Each corner takes its u from how far along the stretch it lies, or a mitre would shear the picture.
            var (start, end) = (points[i - 1], points[i]);
            var ahead = (end - start).Flat().Normalised();
            var from = covered / length;
            covered += Vector3.Distance(start, end);
            // Neighbouring stretches work out the same mitre for the point they share, so their
            // edges meet without a gap.
            var (startSide, endSide) = (Mitre(points, i - 1) * line.Width / 2, Mitre(points, i) * line.Width / 2);
            batch.AddQuad(
                region.Texture, ink, At(start - startSide, 0), At(end - endSide, 0), At(end + endSide, 1),
                At(start + startSide, 1));

            // On a path 10 long, a corner 0.5 ahead of a stretch that starts at 4 gets a u of
            // 0.45.
            Corner At(Vector3 point, float v) =>
                new(point, region.At(new Vector2(from + Vector3.Dot(point - start, ahead) / length, v)));
        }
    }
}
