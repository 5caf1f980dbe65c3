/*
 * Keeps the canvases sorted and finds the foremost object that stops a screen point. One Raycast
 * converts the point and tries canvases from the front; the other walks down a tree, children
 * before parents, noting whether the groups let controls answer. The resulting InterfaceHit then
 * climbs from the object to the component wanted.
 */
using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>What a ray through the interface met, and whether its groups let it answer.</summary>
internal readonly record struct InterfaceHit(SceneObject? Object, bool IsInteractable)
{
    /// <summary>
    /// If the nearest control is unusable the result is null, and no control further up takes its
    /// place.
    /// </summary>
    public Control? Control => Reach<Control>() is { IsUsable: true } control ? control : null;

    /// <summary>The nearest component of a kind at or above the object, if it may answer.</summary>
    public T? Reach<T>() where T : class =>
        IsInteractable && Object?.FindInParents<T>() is Component { Enabled: true } and T found ? found : null;
}

/// <summary>The active canvases, and the ray test through them.</summary>
internal sealed partial class Canvases : Facility
{
    private readonly List<Canvas> canvases = [];

    public ReadOnlySpan<Canvas> BackToFront => CollectionsMarshal.AsSpan(canvases);

    public void Add(Canvas canvas)
    {
        var index = canvases.Count;
        // Equal orders go after those already there: adding 5 to 0, 5, 8 gives index 2.
        while (index > 0 && canvases[index - 1].SortOrder > canvas.SortOrder)
            index--;
        canvases.Insert(index, canvas);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public InterfaceHit Raycast(Vector2 screenPoint)
    {
        // The origin moves to the middle of the screen, where rectangles are measured from.
        var point = (screenPoint / Screen.Size - new Vector2(0.5f)) * Canvas.ScreenSize;
        // The first canvas in the world ends the search, so nothing sorted behind it is tested
        // either.
        for (var i = canvases.Count - 1; i >= 0 && !canvases[i].IsInWorld; i--)
        {
            if (Raycast(canvases[i].Owner, point, isInteractable: true) is { Object: not null } hit)
                return hit;
        }
        return default;
    }

    private static InterfaceHit Raycast(SceneObject node, Vector2 point, bool isInteractable)
    {
        var (group, rect) = (node.Find<CanvasGroup>(), node.Find<LayoutRect>());
        var isInside = rect?.Area.Contains(point) == true;
        if (group is { Blocks: false } or { Alpha: <= 0f } || rect is { Clips: true } && !isInside)
            return default;
        // A node under a deaf group can still stop the ray, so the press is swallowed instead of
        // reaching what is behind.
        isInteractable &= group?.Interactable ?? true;

        var children = node.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            // A child scaled to zero has no inverse and is skipped.
            if (children[i].Owner.IsActiveSelf && Matrix3x2.Invert(LayoutRect.ToParent(children[i]), out var toChild) &&
                Raycast(children[i].Owner, Vector2.Transform(point, toChild),
                    isInteractable) is { Object: not null } hit)
                return hit;
        }
        var stops = isInside &&
            (rect!.Blocks || node.Find<Control>() is not null || node.Find<IDraggable>() is not null);
        return stops ? new InterfaceHit(node, isInteractable) : default;
    }
}
