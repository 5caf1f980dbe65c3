namespace Virida.Content;

/// <summary>The pooled "10" that jumps out of a fallen enemy.</summary>
public static class ScoreFigure
{
    public static SceneObject Build() => new SceneObject("Score figure")
        .With(new MeshRenderer(RewardModels.Ten) { CastsShadows = false })
        .With(new ShakeScoreObj());
}
