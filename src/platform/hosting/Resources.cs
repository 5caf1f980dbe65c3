namespace Virida.Platform;

/// <summary>Content that the rules ask for by name. Each item is made on first use and then shared.</summary>
public static class Resources
{
    public static void Register<T>(string name, Func<T> make) where T : class =>
        Host.Current.Use<Shelf>().Items[name] = new Lazy<object>(make);

    public static T Load<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as \"{name}\".");

    public static T? Find<T>(string name) where T : class =>
        Host.Current.Use<Shelf>().Items.GetValueOrDefault(name)?.Value as T;

    private sealed class Shelf : Facility
    {
        public Dictionary<string, Lazy<object>> Items { get; } = [];
    }
}
