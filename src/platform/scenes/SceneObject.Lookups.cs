using System.Runtime.InteropServices;

namespace Virida.Platform;

public sealed partial class SceneObject
{
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The first component of a kind that this object must have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The component of a kind on this object: the first, or a later one by its index among them.</summary>
    public T? Find<T>(int index = 0) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && index-- == 0)
                return match;
        }
        return null;
    }

    public T[] All<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or, depth first, under it.</summary>
    /// <param name="includeInactive">Also look in descendants whose own switch is off.</param>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.Owner.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All on this object and, depth first, under it.</summary>
    /// <param name="includeInactive">Also look in descendants whose own switch is off.</param>
    public T[] AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>As <see cref="AllInChildren"/>, into a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.Owner.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first on this object or the nearest above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public SceneObject Child(int index) => Transform.Children[index].Owner;

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Transform.Children)
        {
            if ((child.Owner.Name == name ? child.Owner : child.Owner.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }
}
