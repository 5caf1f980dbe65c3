namespace Virida.Game;

/// <summary>Logs each time its object is activated, deactivated or destroyed.</summary>
public sealed class whatDisablesMe : Component
{
    protected override void OnEnable() => Log.Info("you enabled me!");

    protected override void OnDisable() => Log.Info($"you disabled me, object name ={Owner.Name}");

    protected override void OnDestroy() => Log.Info($"you destroyed me  {Owner.Name}");
}
