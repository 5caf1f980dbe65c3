/*
 * Builds a posed scene from terrain and pieces hung on one rig, for the profiles tool to picture
 * and time. The rig stands at depth z, and the local function At places pieces relative to it,
 * while the terrain stays outside the rig and is asked about world depths. The survey is given the
 * turret sites before the turrets are set on its ground.
 */
namespace Virida.Tools;

/// <summary>A posed fight over a chapter's land, with one of most things that the renderer draws.</summary>
internal static class Skirmish
{
    private static readonly Vector2[] TurretSites = [new(-2.2f, 6.5f), new(-2.6f, 3f), new(2.6f, 0.5f)];

    public static void Build(int chapter, float z)
    {
        var place = Landscapes.ByChapter[chapter]();
        var terrain = place.Survey([.. TurretSites.Select(site => Site.At(site.X, site.Y + z, 0.9f))]);
        terrain.Prepare().AddToScene();
        var rig = new SceneObject("Rig") { Position = Vector3.UnitZ * z };
        place.Atmosphere.AddToScene(rig);
        new SceneObject("Camera", rig) { Position = new(0f, 12f, 0f), Euler = new(80f, 0f, 0f) }
            .With(new Camera { Far = 21f }).Add(new PostVolume());

        // The rig stands at height 0, so a height read from the land also serves within the rig.
        // Only the depth needs z added: with z at 66, the first turret's ground is read at 72.5.
        foreach (var site in TurretSites)
            TurretModels.TwinCannon.AttachTo(At(site.X, site.Y, terrain.HeightAt(site.X, site.Y + z)));
        var ship = At(-0.4f, -1.6f);
        ship.AddPart("Body", ShipModel.Body);
        ship.AddThruster();
        ShieldLook.AttachTo(At(2f, -2.8f));
        for (var i = 0; i < 4; i++)
        {
            ShotLook.MainGun.AttachTo(At(-0.4f, i * 1.1f - 0.2f));
            var plane = At(0.7f + i * i * 0.12f, 5f + i * 1.3f, yaw: 180f + i * 8f);
            plane.AddPart("Body", AircraftModel.Dart.Body, material: Livery.Material(i + 1));
            plane.AddEngineFlames(AircraftModel.Dart);
            var star = At(i * 1.1f - 1.6f, 1.8f - i * 0.6f).AddPart("Star", RewardModels.Star, material: i == 3
                ? new Material(ShaderKind.Dissolve) { [ShaderProperties.CutoffHeight] = 0.3f }
                : null);
            star.With(new Highlight()).Transform.Euler = new Vector3(90f, i * 20f, 0f);
        }
        // Four shots for each of the first four rounds: i / 4 is 0 up to i = 3, and 3 from i = 12.
        for (var i = 0; i < 16; i++)
            ShotLook.Rounds[i / 4].AttachTo(At(MathF.Sin(i * 0.4f) * 2.6f - 0.5f, 3.4f - i * 0.25f));
        At(-0.3f, 4f).Add(Explosions.Plane());
        At(-2.6f, -0.5f, yaw: 180f).Add(BeamLook.Enemy.NewLine()).Points[1] = Vector3.UnitZ * 3f;

        SceneObject At(float x, float ahead, float y = 0f, float yaw = 0f) =>
            new("Piece", rig) { Position = new(x, y, ahead), Euler = new(0f, yaw, 0f) };
    }
}
