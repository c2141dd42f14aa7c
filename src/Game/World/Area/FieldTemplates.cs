namespace Sugarloft.Game;

/// <summary>
/// The fields as pooled templates, one for each row of the Field table. A field wears the art of its season from
/// "Fields/" when there is such art, and a plain meadow under the sky otherwise.
/// </summary>
public static class FieldTemplates
{
    public const string Folder = "Fields/";

    public static void Register()
    {
        foreach (var (_, row) in Table.Field.Dictionary ?? [])
        {
            if (row.prefabName is { Length: > 0 } name)
                Templates.Register(PoolTemplates.PathOf(PoolName.FieldPool, name), () => Build(name));
        }
    }

    /// <summary>"Field_Scenario_Summer" wears "Fields/Summer"; the event's fields wear the park.</summary>
    public static string ArtOf(string prefabName) =>
        prefabName.Contains("_Event", StringComparison.Ordinal) ? Folder + "Park" : Folder + prefabName[(prefabName.LastIndexOf('_') + 1)..];

    public static SceneObject Build(string prefabName)
    {
        var root = new SceneObject(prefabName);
        var field = root.Add<Field>();
        var art = Templates.Instantiate(ArtOf(prefabName), root) ?? Plain(root);
        field.paricle = art.Subtree(includeInactive: true).SelectMany(each => each.Components.ToArray()).OfType<IFieldWeather>().FirstOrDefault();
        return root;
    }

    /// <summary>A lawn the tower stands on, a path to the street and two soft hills behind.</summary>
    private static SceneObject Plain(SceneObject root)
    {
        var pen = new MeshBuilder();
        pen.At(0, -10.1f, 10).Paint(0x9FDDA0).Outline(0).Block(90, 20, 60);
        pen.At(0, -0.09f, -3.2f).Paint(0xF3E1C8).Outline(0).Block(90, 0.04f, 1.6f);
        pen.At(-9, -2, 12).Paint(0xB8E6B0).Scale(9, 5, 3).Sphere(1);
        pen.At(10, -2.5f, 14).Paint(0xA9DFA6).Scale(11, 6, 3).Sphere(1);
        var plain = new SceneObject("Meadow", root);
        plain.Add(new MeshRenderer { Mesh = pen.Build() });
        return plain;
    }
}
