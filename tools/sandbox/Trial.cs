namespace Virida.Tools;

/// <summary>A component on show in the sandbox, and the sign by which it is known to have done its work.</summary>
internal sealed record Trial(string Name, Func<bool> HasWorked)
{
    public static Trial Of<T>(T component, Func<T, bool> hasWorked) where T : Component =>
        new(typeof(T).Name, () => hasWorked(component));

    /// <summary>It has worked once the watched value differs from what it is when first looked at.</summary>
    public static Trial Changing<T, TValue>(T component, Func<T, TValue> watch) where T : Component
    {
        var (hasLooked, first) = (false, default(TValue));
        return Of(component, _ =>
        {
            if (!hasLooked)
                (hasLooked, first) = (true, watch(component));
            return !EqualityComparer<TValue>.Default.Equals(first, watch(component));
        });
    }
}
