namespace Virida.Game;

/// <summary>Logs the name of every object in the scene that carries one of the tags.</summary>
public sealed class ObjectWithTagFinder : Component
{
    public List<string> TagsToSearch = [];

    protected override void OnStart()
    {
        var names = Scenes.Current.Objects
            .SelectMany(found => TagsToSearch.Where(tag => tag == found.Tag), (found, _) => found.Name)
            .ToList();
        if (names.Count == 0)
            Log.Info("===================================No results found");
        foreach (var name in names)
            Log.Info($"======================================Name= {name}");
    }
}
