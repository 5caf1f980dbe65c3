namespace Virida.Game;

public sealed partial class Enemy
{
    // The margin between the score pop-up and the edge of the view.
    private const float scoreObjWidth = 0.6f;

    // By power-up number. Each floats at a height of its own, so that two never flicker through each other.
    private static readonly float[] PowerUpHeights = [0f, -0.3f, -0.2f, -0.1f, 0.1f, 0.2f, 0.3f, 0.4f];

    public bool toSpawnPowerUpOnDeath;

    /// <summary>The number of a <see cref="PowerUp"/>.</summary>
    public int powerUp_ID;

    private void processStarScoreColliderPowerUp()
    {
        var position = Transform.Position;
        StarAnimation.Scatter(position, starsCapacity);
        ShowScore(position);

        if (!toSpawnPowerUpOnDeath || ObjectPoolManager.instance.GetPowerUp(powerUp_ID) is not { } item)
            return;
        var offset = Chance.Range(-0.2f, 0.2f);
        item.Show(new Vector3(position.X + offset, PowerUpHeights[powerUp_ID], position.Z + offset));
    }

    private static void ShowScore(Vector3 position)
    {
        var radius = Chance.Range(1f, 1.5f);
        var (sin, cos) = MathF.SinCos(Chance.Range(0, 359) * Maths.DegreesToRadians);
        var destination = position with { Y = 1f } + new Vector3(sin, 0f, cos) * radius;

        var scoreObject = ObjectPoolManager.instance.GetN10();
        scoreObject.Get<ShakeScoreObj>().destination =
            Player.instance.dragScript.ClampToView(destination, scoreObjWidth);
        scoreObject.Show(position);
    }
}
