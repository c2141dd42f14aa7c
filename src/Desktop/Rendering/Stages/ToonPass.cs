namespace Sugarloft.Desktop;

/// <summary>
/// Draws a stage's meshes and their outlines. This is the only place where the engine's space becomes OpenGL's.
/// </summary>
internal sealed class ToonPass(RenderStats stats) : IDisposable
{
    private const double ShinePeriod = 2.2;
    private const float ShineStrength = 0.65f;

    private readonly int trianglesPerFlush = Gl.IsSoftware ? 24_000 : int.MaxValue;
    private readonly ShaderProgram?[] shaders = new ShaderProgram?[32];
    private readonly Vector4[] projection = new Vector4[2];
    private readonly Vector4[] boneRows = new Vector4[Mesh.MaxBones * 3];
    private readonly int[] copies = new int[Mesh.MaxBones];
    private readonly Vector3[] turns = new Vector3[Mesh.MaxBones];
    private bool[] drawn = [];
    private int unflushedTriangles;

    [Flags]
    private enum Switches
    {
        None = 0,
        Bones = 1,
        Textured = 2,
        Outline = 4,

        /// <summary>Copies of one mesh, each with a matrix of its own, in one draw.</summary>
        Instanced = 8,

        /// <summary>The shine that sweeps across and the flash. Without them each pixel costs a software driver less.</summary>
        Glint = 16,
    }

    /// <summary>The clock that moves the shine.</summary>
    public double Seconds { get; set; }

    /// <summary>Draws a part of the view into the bottom left of a target.</summary>
    public void Draw(StageLayout layout, PixelRect area, RenderTarget target, Color background)
    {
        GpuState.Target(target.Id, area with { X = 0, Y = 0 });
        GpuState.Clear(background);
        unflushedTriangles = 0;
        Project(layout.Stage, layout.ViewSize, area);

        // Hulls come after all that is solid, so that most of their pixels fail the depth test before they are shaded.
        GpuState.Solid(true);
        var meshes = layout.Meshes;
        ForgetDrawn(meshes.Length);
        for (var i = 0; i < meshes.Length; i++)
        {
            if (!meshes[i].Draw.Surface.Blended && !drawn[i])
            {
                Fill(layout, i, area, Gather(layout, i));
            }
        }

        ForgetDrawn(meshes.Length);
        for (var i = 0; i < meshes.Length; i++)
        {
            if (meshes[i].Draw.Surface is { Blended: false, OutlineWidth: > 0 } surface && !drawn[i]
                && (surface.OutlineEverywhere || meshes[i].Buffers.Facts.OutlinedIndices.Length > 0))
            {
                var count = Gather(layout, i);
                var facing = Prepare(layout, meshes[i], Switches.Outline, count, out _);
                meshes[i].Buffers.Draw(outlinedOnly: !surface.OutlineEverywhere, count, facing);
            }
        }

        // Blended meshes keep their order from far to near, one draw each.
        GpuState.Solid(false);
        for (var i = 0; i < meshes.Length; i++)
        {
            if (meshes[i].Draw.Surface.Blended)
            {
                Fill(layout, i, area, 1);
            }
        }
    }

    public void Dispose() => Array.ForEach(shaders, shader => shader?.Dispose());

    private static ShaderProgram Compile(Switches switches) => new("toon", switches.ToString().ToUpperInvariant().Split(", "));

    private void Project(in StageDraw stage, Vector2 viewSize, PixelRect area)
    {
        var depth = stage.Far - stage.Near;
        projection[0] = new Vector4(viewSize / (stage.HalfSize * area.Size), 2 / depth, 0);
        projection[1] =
            new Vector4(((viewSize - (area.Min * 2)) / area.Size) - Vector2.One, -(stage.Far + stage.Near) / depth, 0);
    }

    private void ForgetDrawn(int meshes)
    {
        if (drawn.Length < meshes)
        {
            drawn = new bool[Math.Max(meshes, drawn.Length * 2)];
        }

        Array.Clear(drawn, 0, meshes);
    }

    /// <summary>
    /// Finds the later copies of an opaque mesh that look the same, have one bone and are mirrored alike, up to as many as a
    /// draw takes, and marks them drawn. Their order among the opaque meshes matters only where two lie at the very same depth.
    /// </summary>
    /// <returns>How many of <see cref="copies"/> are filled, the mesh itself first.</returns>
    private int Gather(StageLayout layout, int first)
    {
        var meshes = layout.Meshes;
        copies[0] = first;
        ref readonly var mesh = ref meshes[first];
        if (mesh.Buffers.Facts.BoneBounds.Length != 1 || mesh.Draw.Surface.Shine > 0)
        {
            return 1;
        }

        var count = 1;
        for (var i = first + 1; i < meshes.Length && count < copies.Length; i++)
        {
            ref readonly var other = ref meshes[i];
            if (!drawn[i] && other.Buffers == mesh.Buffers && other.Texture == mesh.Texture
                && other.Draw.Surface == mesh.Draw.Surface && IsMirrored(layout, other) == IsMirrored(layout, mesh))
            {
                copies[count++] = i;
                drawn[i] = true;
            }
        }

        return count;
    }

    private static bool IsMirrored(StageLayout layout, in PlacedMesh mesh) => layout.ToView(mesh.Draw, 0).GetDeterminant() < 0;

    private void Fill(StageLayout layout, int index, PixelRect area, int count)
    {
        ref readonly var mesh = ref layout.Meshes[index];
        var surface = mesh.Draw.Surface;
        var switches = (mesh.Texture is null ? Switches.None : Switches.Textured)
            | (surface.Shine > 0 || surface.Flash > 0 ? Switches.Glint : Switches.None);
        var facing = Prepare(layout, mesh, switches, count, out var shader);
        if (switches.HasFlag(Switches.Glint))
        {
            shader.Set("shine", surface.Shine > 0 ? ShineBand(mesh.Area, area.Min, surface.Shine) : default);
        }

        if (mesh.Texture is not null)
        {
            shader.Set("pictureTint", surface.Tint.WithAlpha(surface.Blended ? 1 : 0).AsVector());
            Rlgl.EnableTexture(mesh.Texture.Id);
        }

        mesh.Buffers.Draw(outlinedOnly: false, count, facing);
    }

    /// <param name="count">With more than one, the matrices are those of the first <paramref name="count"/> of
    /// <see cref="copies"/>, one each.</param>
    /// <returns>The triangles that can face the way this draw shows, where not all of them can.</returns>
    private (uint Buffer, int Count)? Prepare(
        StageLayout layout, in PlacedMesh mesh, Switches switches, int count, out ShaderProgram shader)
    {
        KeepDriverBusy(mesh.Draw.Mesh.TriangleCount * count);
        var bones = mesh.Buffers.Facts.BoneBounds.Length;
        var handedness = 0f;
        for (var bone = 0; bone < bones; bone++)
        {
            var toView = Matrix4x4.Transpose(layout.ToView(mesh.Draw, bone));
            (boneRows[bone * 3], boneRows[(bone * 3) + 1], boneRows[(bone * 3) + 2]) = (toView.X, toView.Y, toView.Z);
            handedness = handedness == 0 ? toView.GetDeterminant() : handedness;
        }

        for (var copy = 1; copy < count; copy++)
        {
            var toView = Matrix4x4.Transpose(layout.ToView(layout.Meshes[copies[copy]].Draw, 0));
            (boneRows[copy * 3], boneRows[(copy * 3) + 1], boneRows[(copy * 3) + 2]) = (toView.X, toView.Y, toView.Z);
        }

        // The engine's fronts are clockwise, which makes them OpenGL's backs, unless the object is mirrored.
        var hull = switches == Switches.Outline;
        var showsOpenGlBacks = hull == (handedness < 0);
        Rlgl.SetCullFace(showsOpenGlBacks ? 0 : 1);

        switches |= bones > 1 ? Switches.Bones : count > 1 ? Switches.Instanced : Switches.None;
        var surface = mesh.Draw.Surface;
        shader = shaders[(int)switches] ??= Compile(switches);
        shader.Use();
        shader.Set("toView", boneRows.AsSpan(0, Math.Max(bones, count) * 3));
        shader.Set("projection", projection);
        shader.Set("tint", surface.Tint.AsVector());
        shader.Set("flash", surface.FlashColor.WithAlpha(Math.Clamp(surface.Flash, 0, 1)).AsVector());
        shader.Set("style", new Vector4(
            surface.OutlineWidth, surface.OutlineEverywhere ? 1 : 0, surface.Unlit ? 1 : 0, surface.Blended ? 1 : 0));
        stats.MeshDraws++;
        if (surface.Blended)
        {
            return null;
        }

        // Each bone of the one copy, or each copy of the one bone, turns the triangles its own way.
        var turnCount = bones > 1 ? bones : count;
        var pixelsPerUnit = layout.ViewSize / (layout.Stage.HalfSize * 2);
        for (var i = 0; i < turnCount; i++)
        {
            turns[i] = FacingTriangles.Turn(
                bones > 1 ? layout.ToView(mesh.Draw, i) : layout.ToView(layout.Meshes[copies[i]].Draw, 0), pixelsPerUnit);
        }

        return mesh.Buffers.Facing(surface, hull).Choose(turns.AsSpan(0, turnCount), byBone: bones > 1, fronts: !showsOpenGlBacks);
    }

    // A software driver places triangles on this thread and paints them on others, but starts painting only when told to.
    private void KeepDriverBusy(int nextTriangles)
    {
        if (unflushedTriangles >= trianglesPerFlush)
        {
            Gl.Flush();
            unflushedTriangles = 0;
        }

        unflushedTriangles += nextTriangles;
    }

    /// <summary>
    /// A slanted line that crosses the mesh from left to right, scaled so that the band ends at a distance of 1.
    /// </summary>
    private Vector4 ShineBand(Rect mesh, Vector2 origin, float strength)
    {
        var across = new Vector2(0.85f, -0.5f);
        var reach = Vector2.Dot(mesh.Size, Vector2.Abs(across)) / 2;
        var sweep = float.Lerp(-1.4f, 1.4f, (float)(Seconds / ShinePeriod % 1));
        var middle = Vector2.Dot(mesh.Center - origin, across) + (sweep * reach);
        return new Vector4(new Vector3(across, -middle) / (reach * 0.2f), strength * ShineStrength);
    }
}
