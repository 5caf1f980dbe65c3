namespace Virida.Game;

/// <summary>The pattern emitter's bullets: one pool for each template, with a free list instead of a search.</summary>
public static class BulletPools
{
    private static Store Current => Host.Current.Use<Store>();

    /// <summary>An inactive bullet, for the caller to launch.</summary>
    public static VolleyBullet Take(Template template)
    {
        var store = Current;
        if (!store.Free.TryGetValue(template, out var free))
            store.Free[template] = free = [];
        if (free.TryPop(out var bullet))
            return bullet;

        bullet = Scenes.Spawn(template).Inactive().Get<VolleyBullet>();
        bullet.Home = free;
        store.All.Add(bullet);
        return bullet;
    }

    /// <summary>Takes every bullet out of the air.</summary>
    public static void ReleaseAll()
    {
        foreach (var bullet in Current.All)
            bullet.Owner.SetActive(false);
    }

    /// <summary>Destroys every bullet, flying or free.</summary>
    public static void RemoveAll()
    {
        foreach (var bullet in Current.All)
            bullet.Owner.Destroy();
        Current.Forget();
    }

    private sealed class Store : Facility
    {
        public readonly Dictionary<Template, Stack<VolleyBullet>> Free = [];
        public readonly List<VolleyBullet> All = [];

        public void Forget()
        {
            Free.Clear();
            All.Clear();
        }

        protected override void OnSceneUnloaded() => Forget();
    }
}
