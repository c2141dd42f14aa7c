using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>A shader from the Shaders folder, whose one file holds both stages, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint id;
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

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

    /// <param name="uniform">A literal: names are looked up by reference.</param>
    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        ref var location = ref CollectionsMarshal.GetValueRefOrAddDefault(locations, uniform, out var known);
        if (!known)
        {
            using var name = new Utf8Buffer(uniform);
            location = Rlgl.GetLocationUniform(id, name.AsPointer());
        }

        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);
}
