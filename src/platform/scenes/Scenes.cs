namespace Virida.Platform;

/// <summary>Builds an object, with everything under it.</summary>
public delegate SceneObject Template();

/// <summary>The current scene and the way to the next.</summary>
public static class Scenes
{
    public static Scene Current => Host.Current.Scene;

    /// <summary>Builds a template whole and then creates its components.</summary>
    public static SceneObject Spawn(Template template)
    {
        SceneObject built = null!;
        Current.Build(() => built = template());
        return built;
    }

    /// <summary>As <see cref="Spawn(Template)"/>; the copy is in its place before its components are created.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation) => Spawn(() =>
    {
        var built = template();
        built.Transform.Place(position, rotation);
        return built;
    });

    /// <summary>Whether there is a scene of that index to load.</summary>
    public static bool Exists(int index) => Host.Current.Catalogue.Contains(index);

    /// <summary>Starts loading a scene in the background. It replaces any load under way.</summary>
    /// <param name="activateWhenReady">False holds the loaded scene until <see cref="SceneLoad.Activate"/>.</param>
    public static SceneLoad Load(int index, bool activateWhenReady = true)
    {
        var load = Host.Current.Catalogue.Load(index, inBackground: !Host.Current.IsHeadless);
        if (activateWhenReady)
            load.Activate();
        return load;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Current.Objects.FirstOrDefault(o => o.IsActive && o.Name == name);

    public static SceneObject? FindWithTag(string tag) => Current.Objects.FirstOrDefault(o => o.IsActive && o.Tag == tag);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        AllComponents<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> AllComponents<T>(bool includeInactive = false) where T : class =>
        Current.Objects.Where(o => (includeInactive || o.IsActive) && o.Find<T>() != null).SelectMany(o => o.All<T>());
}
