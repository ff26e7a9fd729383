/*
 * Rebuilds one mesh of quads on the processor for each camera, because the quads must face that
 * camera. Draw collects the particles of the emitters on visible layers, AddQuad turns each into
 * four vertices and six indices, and the batch is then uploaded and drawn in a single call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>Draws all particles that a camera sees as one batch of quads facing it.</summary>
internal sealed class ParticlePass(GL gl)
{
    /// <summary>
    /// Together with the indices this is room for 256 quads before the lists have to grow.
    /// </summary>
    private readonly List<Vertex> vertices = new(1024);
    private readonly List<int> indices = new(1536);
    private readonly GpuMesh batch = new(gl);
    private ShaderProgram? program;

    public void Draw(Camera camera)
    {
        program ??= new(gl, "shaders/particle", "shaders/particle");
        vertices.Clear();
        indices.Clear();
        for (var i = 0; i < ParticleEmitter.All.Count; i++)
        {
            var emitter = ParticleEmitter.All[i];
            if (!Layers.Contains(camera.CullingMask, emitter.Node.Layer))
                continue;
            foreach (ref readonly var particle in emitter.Particles)
                AddQuad(emitter, particle, camera.Node);
        }
        if (indices.Count == 0)
            return;
        program.Use().Set("uViewProjection", camera.ViewProjection);
        batch.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        // The quads show whichever way their corners wind. Culling is switched back on afterwards,
        // as the renderer had left it.
        gl.Disable(EnableCap.CullFace);
        batch.Draw();
        gl.Enable(EnableCap.CullFace);
    }

    private void AddQuad(ParticleEmitter emitter, in Particle particle, Node eye)
    {
        var (center, velocity) = emitter.FollowsNode
            ? (emitter.Node.ToWorldPoint(particle.Position), emitter.Node.ToWorldDirection(particle.Velocity))
            : (particle.Position, particle.Velocity);
        var life = particle.Age / particle.Lifetime;
        // Half the current width: a start size of 0.4 with an end size of 0.5 gives 0.4 * 0.75 / 2
        // = 0.15 at half its life.
        var radius = particle.StartSize * float.Lerp(1, emitter.EndSize, life) / 2;
        var streak = (velocity * emitter.Streak / 2).ProjectOnPlane(eye.Forward);
        // A particle that stands still, or flies straight along the view, has no direction on the
        // screen, so the camera's up takes its place.
        var along = streak.Normalized() is var direction && direction != default ? direction : eye.Up;
        var (up, right) = (along * radius + streak, Vector3.Cross(along, eye.Forward) * radius);

        // Premultiplied, so an alpha of 0 adds its light and hides nothing.
        var tint = emitter.ColorOverLife.Evaluate(life) * emitter.Tint;
        var color = (tint * tint.A).WithAlpha(emitter.Additive ? 0 : tint.A);
        var first = vertices.Count;
        for (var i = 0; i < 4; i++)
        {
            // Gives (-1, -1), (1, -1), (-1, 1) and (1, 1) for 0 to 3. The two triangles below
            // share the corners 1 and 2.
            var corner = new Vector2((i & 1) * 2 - 1, (i & 2) - 1);
            vertices.Add(new Vertex(center + right * corner.X + up * corner.Y, new Vector3(emitter.Hardness), corner, color));
        }
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
            indices.Add(first + corner);
    }
}
