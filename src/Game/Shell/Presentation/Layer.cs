/*
 * Turns a fixed list of layer names into layer numbers and bit masks, and holds the shared draw
 * orders and animator state names. A layer's number is its index in the private name list, found
 * by NameToLayer, and its mask is 1 shifted left by that number. These values are computed once,
 * when the type is initialized, in the order the fields are written: the list, then the numbers,
 * then the masks. Moving a name within the list therefore changes its number and its mask
 * together. The draw orders and state names are plain constants that depend on none of this.
 */
namespace Sugarloft.Game;

/// <summary>The game's object layers by name, with their numbers and masks; cameras and picking filter by the masks.</summary>
public static class Layer
{
    /// <summary>
    /// The same constant fills the list and is looked up in it, so the two can't drift apart. The
    /// match is exact, including case and spaces.
    /// </summary>
    public const string NAME_IGNORERAYCAST = "Ignore Raycast";
    public const string NAME_UI = "UI";
    public const string NAME_MINIMAP = "Minimap";
    public const string NAME_UNIT = "Unit";
    public const string NAME_ALLY = "Ally";
    public const string NAME_OPPONENT = "Opponent";
    public const string NAME_AIALLY = "AIAlly";
    public const string NAME_ENTITY_ALLY = "EntityAlly";
    public const string NAME_ENTITY_OPPONENT = "EntityOpponent";
    public const string NAME_UNIT_GOAST = "UnitGoast";
    public const string NAME_PEACOCK = "Peacock";
    public const string NAME_WALL = "Wall";
    public const string NAME_ENTITY = "Entity";
    public const string NAME_GROUND = "Ground";

    /// <summary>Layer 0 is where everything starts; the named layers follow the first few that the engine keeps free.</summary>
    private static readonly string[] Names =
    [
        "Default", "TransparentFX", NAME_IGNORERAYCAST, "", "Water", NAME_UI, "", "",
        NAME_MINIMAP, NAME_UNIT, NAME_ALLY, NAME_OPPONENT, NAME_AIALLY, NAME_ENTITY_ALLY, NAME_ENTITY_OPPONENT,
        NAME_UNIT_GOAST, NAME_PEACOCK, NAME_WALL, NAME_ENTITY, NAME_GROUND,
    ];

    /// <summary>
    /// Must stay below the name list, because static fields initialize in textual order and the
    /// search would otherwise get a null array. Here "Ignore Raycast" is at index 2, so the number
    /// is 2.
    /// </summary>
    public static readonly int LAYER_IGNORERAYCAST = NameToLayer(NAME_IGNORERAYCAST);
    public static readonly int LAYER_UI = NameToLayer(NAME_UI);
    public static readonly int LAYER_MINIMAP = NameToLayer(NAME_MINIMAP);
    public static readonly int LAYER_UNIT = NameToLayer(NAME_UNIT);
    public static readonly int LAYER_ALLY = NameToLayer(NAME_ALLY);
    public static readonly int LAYER_OPPONENT = NameToLayer(NAME_OPPONENT);
    public static readonly int LAYER_AIALLY = NameToLayer(NAME_AIALLY);
    public static readonly int LAYER_ENTITY_ALLY = NameToLayer(NAME_ENTITY_ALLY);
    public static readonly int LAYER_ENTITY_OPPONENT = NameToLayer(NAME_ENTITY_OPPONENT);
    /// <summary>
    /// The empty entries in the list count as places too, which is how this name comes to index 15.
    /// </summary>
    public static readonly int LAYER_UNIT_GOAST = NameToLayer(NAME_UNIT_GOAST);
    public static readonly int LAYER_PEACOCK = NameToLayer(NAME_PEACOCK);
    public static readonly int LAYER_WALL = NameToLayer(NAME_WALL);
    public static readonly int LAYER_ENTITY = NameToLayer(NAME_ENTITY);
    public static readonly int LAYER_GROUND = NameToLayer(NAME_GROUND);

    /// <summary>
    /// Needs its layer number set first; a number still at 0 would give mask 1, the bit of
    /// "Default". With layer 2 the mask is 1 &lt;&lt; 2 = 4. Masks combine with a bitwise or.
    /// </summary>
    public static readonly int MASK_IGNORERAYCAST = 1 << LAYER_IGNORERAYCAST;
    public static readonly int MASK_UI = 1 << LAYER_UI;
    public static readonly int MASK_MINIMAP = 1 << LAYER_MINIMAP;
    public static readonly int MASK_UNIT = 1 << LAYER_UNIT;
    public static readonly int MASK_ALLY = 1 << LAYER_ALLY;
    public static readonly int MASK_OPPONENT = 1 << LAYER_OPPONENT;
    public static readonly int MASK_AIALLY = 1 << LAYER_AIALLY;
    public static readonly int MASK_ENTITY_ALLY = 1 << LAYER_ENTITY_ALLY;
    public static readonly int MASK_ENTITY_OPPONENT = 1 << LAYER_ENTITY_OPPONENT;
    public static readonly int MASK_UNIT_GOAST = 1 << LAYER_UNIT_GOAST;
    public static readonly int MASK_PEACOCK = 1 << LAYER_PEACOCK;
    public static readonly int MASK_WALL = 1 << LAYER_WALL;
    public static readonly int MASK_ENTITY = 1 << LAYER_ENTITY;
    /// <summary>
    /// Layer 19 gives 1 &lt;&lt; 19 = 524288. An int has 32 bits, so layer numbers must stay within
    /// 0 to 31; C# wraps larger shift counts, and -1 would shift by 31.
    /// </summary>
    public static readonly int MASK_GROUND = 1 << LAYER_GROUND;

    /// <summary>The number of a layer by its name; -1 for none.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);
}

/// <summary>Draw orders shared by the world's sprites.</summary>
public static class SortOrder
{
    public const int Default = 500;
    /// <summary>
    /// Orders 501 to 1000 remain free between this and Default.
    /// </summary>
    public const int HighlightGoods = 1001;
}

/// <summary>The names of the animator states that the floors and cats play.</summary>
public static class AnimationName
{
    public static class Business
    {
        /// <summary>
        /// nameof makes the text equal to the identifier, so renaming the constant also changes the
        /// state name it yields.
        /// </summary>
        public const string Storage_IN = nameof(Storage_IN);
        public const string Storage_OUT = nameof(Storage_OUT);
        /// <summary>
        /// The trailing underscore is part of the text, which keeps this state distinct from
        /// Storage_IN.
        /// </summary>
        public const string Storage_IN_ = nameof(Storage_IN_);
        public const string Storage_OUT_ = nameof(Storage_OUT_);
        public const string Business_Appear = nameof(Business_Appear);
    }

    public static class Unit
    {
        public const string Idle = nameof(Idle);
        public const string Work = nameof(Work);
        public const string Directing = nameof(Directing);
    }
}
