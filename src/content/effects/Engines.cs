namespace Virida.Content;

/// <summary>The flames and vapour of craft in flight.</summary>
public static class Engines
{
    private static readonly Color Glare = Color.White.Shaded(1.2f);
    private static readonly Texture ShipFlame = ShotLook.Comet(Palette.Cyan, Palette.Azure);
    private static readonly Texture EnemyFlame = ShotLook.Comet(Palette.Amber, Palette.Orange);
    private static readonly Mesh Flame = MeshBuilder.Make(pen => pen.At(0f, 0f, -0.36f).Add(Meshes.Quad));
    private static readonly Mesh RotorBlur = MeshBuilder.Make(pen =>
        pen.Paint(Palette.Chrome.WithAlpha(0.16f)).Disc(0.88f, 20, 0.5f));

    /// <summary>Adds both of the ship's flames as one child, which is returned.</summary>
    public static SceneObject AddThruster(this SceneObject ship)
    {
        var thruster = new SceneObject("Thruster", ship);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var mouth = ShipModel.Engine * new Vector3(side, 1f, 1f);
            thruster.AddFlame(mouth, 0.33f, 1.05f, ShipFlame);
            new SceneObject("Jet", thruster) { Position = mouth }
                .Add(new ParticleSystem(Plumes.Jet(0.1f, 1.1f, Palette.Azure)));
        }
        return thruster;
    }

    /// <summary>Adds a flame behind each of the model's engines.</summary>
    public static void AddEngineFlames(this SceneObject aircraft, AircraftModel model)
    {
        foreach (var mouth in model.Engines)
            aircraft.AddFlame(mouth, 0.33f / MathF.Sqrt(model.Engines.Length), 0.6f, EnemyFlame);
    }

    /// <summary>Adds a thread of vapour to each wing tip, the left one first.</summary>
    public static void AddWingTrails(this SceneObject aircraft, Vector3 rightTip)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            new SceneObject("WingTrail", aircraft) { Position = rightTip * new Vector3(side, 1f, 1f) }.Add(
                new TrailRenderer(new Material(ShaderKind.Alpha))
                {
                    Time = 0.45f,
                    StartWidth = 0.05f,
                    EndWidth = 0.015f,
                    Color = Gradient.FadeOut(Color.White.WithAlpha(0.55f)),
                });
        }
    }

    /// <summary>Adds the helicopter's rotor, with the blur of its blades, and returns the part to turn.</summary>
    public static SceneObject AddRotor(this SceneObject helicopter)
    {
        var rotor = helicopter.AddPart("Rotor", HelicopterModel.Rotor, HelicopterModel.RotorPivot);
        rotor.AddPart("Blur", RotorBlur, material: new Material(ShaderKind.Alpha));
        return rotor;
    }

    private static void AddFlame(this SceneObject craft, Vector3 mouth, float width, float length, Texture texture) =>
        craft.AddPart("Flame", Flame, mouth, new Material(ShaderKind.Alpha) { MainTexture = texture, Color = Glare })
            .Transform.LocalScale = new Vector3(width, 1f, length);
}
