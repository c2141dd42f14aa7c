namespace Zentrik;

/// <summary>A node of a tree of items, with a link to its parent and its children in the order they were added.</summary>
public class TreeNode<T>
{
    private readonly T _data;
    private readonly TreeNode<T>? _parent;
    private readonly int _level;
    private readonly List<TreeNode<T>> _children = [];

    /// <summary>Makes a node without listing it among the parent's children; <see cref="AddChild"/> does both.</summary>
    public TreeNode(T data, TreeNode<T>? parent = null)
    {
        _data = data;
        _parent = parent;
        _level = parent is null ? 0 : parent._level + 1;
    }

    /// <summary>Returns false to skip what lies below the item.</summary>
    public delegate bool TraversalDataDelegate(T data);

    /// <summary>Returns false to skip what lies below the node.</summary>
    public delegate bool TraversalNodeDelegate(TreeNode<T> node);

    public T Data => _data;

    public TreeNode<T>? Parent => _parent;

    public int Level => _level;

    public int Count => _children.Count;

    public bool IsRoot => _parent is null;

    public bool IsLeaf => _children.Count == 0;

    public TreeNode<T> this[int index] => _children[index];

    public TreeNode<T> AddChild(T value)
    {
        var node = new TreeNode<T>(value, this);
        _children.Add(node);
        return node;
    }

    public bool RemoveChild(TreeNode<T> node) => _children.Remove(node);

    public void Clear() => _children.Clear();

    public bool HasChild(T data) => FindInChildren(data) is not null;

    /// <summary>The first descendant that holds the item, depth first. This node itself is not compared.</summary>
    public TreeNode<T>? FindInChildren(T data)
    {
        foreach (var child in _children)
        {
            if (EqualityComparer<T>.Default.Equals(child._data, data))
                return child;
            if (child.FindInChildren(data) is { } found)
                return found;
        }

        return null;
    }

    public void Traverse(TraversalDataDelegate handler) => Traverse((TreeNode<T> node) => handler(node._data));

    public void Traverse(TraversalNodeDelegate handler)
    {
        if (!handler(this))
            return;

        foreach (var child in _children)
            child.Traverse(handler);
    }
}
