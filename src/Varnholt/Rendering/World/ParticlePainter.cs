namespace Varnholt.Rendering;

/// <summary>Turns the living particles of a burst into quads that face the camera.</summary>
internal sealed class ParticlePainter(QuadBatch batch, SpriteCache sprites)
{
    public void Paint(Particles particles, in Viewpoint view)
    {
        if (!particles.IsPlaying) return;
        var recipe = particles.Recipe;
        var shape = recipe.Sprite.Size / MathF.Max(recipe.Sprite.Size.X, recipe.Sprite.Size.Y);
        var largest = SpriteCache.Stepped(recipe.Size.Max * view.PixelsPerUnitAt(particles.Node.Position));
        var region = sprites.Get(recipe.Sprite, shape * largest);
        for (var i = 0; i < recipe.Count; i++)
        {
            if (!particles.TryGet(i, out var particle)) continue;
            var (sine, cosine) = MathF.SinCos(particle.Angle * Rotations.RadiansPerDegree);
            var right = (view.Right * cosine + view.Up * sine) * shape.X * particle.Size / 2;
            var up = (view.Up * cosine - view.Right * sine) * shape.Y * particle.Size / 2;

            // Drawn a little toward the camera, so that the ground does not cut a low puff in half.
            var at = particle.Position + Vector3.Normalize(view.Eye - particle.Position) * particle.Size / 2;
            batch.Add([at - right - up, at + right - up, at + right + up, at - right + up], region, particle.Colour);
        }
    }
}
