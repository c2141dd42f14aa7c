/*
 * Checks the containers that are saved with the game or searched by key: ordered dictionaries, a
 * pair list and a tree. The dictionaries have two written forms, a plain JSON object and a field
 * form of parallel key and value arrays, and the tests take them through both.
 */
namespace Zentrik.Tests;

public sealed class ContainerTests : HeadlessRunTest
{
    [Fact]
    public void A_saved_dictionary_keeps_insertion_order_through_removal_and_json()
    {
        var map = new SerializeDictionaryString<int> { ["z"] = 1, ["m"] = 2, ["a"] = 3 };
        // A plain Dictionary would put k into the slot freed by z and list it first. Here k must
        // come last, and m keeps its place when reassigned.
        map.Remove("z");
        map["k"] = 4;
        map["m"] = 5;
        map.OnBeforeSerialize();

        var json = JsonConvertHelper.SerializeObject(map);

        Assert.Equal("""{"m":5,"a":3,"k":4}""", json);
        Assert.Equal(["m", "a", "k"], JsonConvertHelper.DeserializeObject<SerializeDictionaryString<int>>(json)!.Keys);
    }

    [Fact]
    public void The_field_form_is_two_arrays_that_a_load_releases()
    {
        var map = new SerializeDictionaryString<int> { ["a"] = 1, ["b"] = 2 };
        Assert.Equal("""{"m_keys":["a","b"],"m_values":[1,2]}""", FieldJson.ToJson(map));
        // Position lookups read the arrays that ToJson has just filled; past the end they give
        // null.
        Assert.Equal(("b", 2, null), (map.GetKey(1), map.GetValue(1), map.GetKey(2)));

        var loaded = FieldJson.FromJson<SerializeDictionaryString<int>>("""{"m_keys":["a","b","a"],"m_values":[1,2,3]}""")!;
        // The repeated key a keeps its first place but takes the later value, 3.
        Assert.Equal([3, 2], loaded.Values);
        Assert.Null(loaded.GetKey(0));

        var damaged = FieldJson.FromJson<SerializeDictionaryString<int>>("""{"m_keys":["a"],"m_values":[]}""")!;
        // One key and no value do not match up, so no entry is made, and the arrays are kept:
        // GetKey still finds a.
        Assert.Equal((0, "a"), (damaged.Count, damaged.GetKey(0)));
    }

    [Fact]
    public void Values_in_holders_survive_the_field_form()
    {
        var map = new Rows { [7] = [1, 2] };
        var json = JsonUtilityArrays.ToJson([map]);

        Assert.Equal("""{"Items":[{"m_keys":[7],"m_values":[{"data":[1,2]}]}]}""", json);
        Assert.Equal(map, JsonUtilityArrays.FromJson<Rows>(json)![0]);
    }

    [Fact]
    public void A_pair_list_answers_with_the_first_of_equal_keys()
    {
        var pairs = new KeyValueList<string, int>();
        pairs.Add("a", 1);
        pairs.Add("a", 2);
        Assert.Equal((2, 1, 0), (pairs.Count, pairs.GetValue("a"), pairs.GetValue("b")));
    }

    [Fact]
    public void A_tree_is_searched_and_walked_depth_first()
    {
        var root = new TreeNode<string>("root");
        var a = root.AddChild("A");
        var twin = a.AddChild("twin");
        root.AddChild("B");
        root.AddChild("twin");

        // The search goes down through A before reaching the root's own twin.
        Assert.Same(twin, root.FindInChildren("twin"));
        Assert.Equal(2, twin.Level);
        Assert.False(root.HasChild("root"));

        List<string> visited = [];
        root.Traverse((string item) =>
        {
            visited.Add(item);
            // Returning false at A skips what lies below it but not its siblings, so the twin
            // visited is the root's.
            return item != "A";
        });
        Assert.Equal(["root", "A", "B", "twin"], visited);
    }

    private sealed class Rows : SerializableDictionary<int, int[], SerializableDictionary.Storage<int[]>>;
}
