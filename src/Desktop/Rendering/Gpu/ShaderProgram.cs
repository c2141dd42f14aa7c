using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>A shader from the Shaders folder, whose one file holds both stages, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint id;
    private readonly Dictionary<string, (int Location, Vector4[] Values)> uniforms = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(string name, params string[] switches)
    {
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + EmbeddedText.Read($"{name}.glsl");
        using var vertex = new Utf8Buffer($"#version 330\n#define VERTEX\n#define PASS out\n{source}");
        using var fragment = new Utf8Buffer($"#version 330\n#define PASS in\n{source}");
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the {name} shader.");
        }
    }

    public void Use() => Rlgl.EnableShader(id);

    /// <summary>Sets a uniform of this program, which must be in use; values it already holds aren't sent again.</summary>
    /// <param name="uniform">A literal: names are looked up by reference.</param>
    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(uniforms, uniform, out var found);
        if (!found)
        {
            using var name = new Utf8Buffer(uniform);
            known = (Rlgl.GetLocationUniform(id, name.AsPointer()), []);
        }

        if (values.Length <= known.Values.Length
            && MemoryMarshal.AsBytes(values).SequenceEqual(MemoryMarshal.AsBytes(known.Values.AsSpan(0, values.Length))))
        {
            return;
        }

        if (known.Values.Length < values.Length)
        {
            known.Values = new Vector4[values.Length];
        }

        values.CopyTo(known.Values);
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(known.Location, first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);
}
