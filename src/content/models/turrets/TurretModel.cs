namespace Virida.Content;

/// <summary>A weapon on a mount, standing on its origin. The head turns about y and the barrel tilts about x.</summary>
public sealed record TurretModel
{
    public required Mesh Base { get; init; }

    public required Mesh Head { get; init; }

    /// <summary>Empty for a weapon that does not aim.</summary>
    public Mesh Barrel { get; init; } = new([]);

    /// <summary>Where the head sits on the base.</summary>
    public Vector3 HeadPivot { get; init; } = new(0f, TurretBases.Height, 0f);

    /// <summary>Where the barrel sits in the head.</summary>
    public Vector3 BarrelPivot { get; init; } = new(0f, 0.2f, 0f);

    /// <summary>Where shots leave, measured from the barrel's pivot.</summary>
    public required Vector3[] Muzzles { get; init; }

    /// <summary>The ruin of head and barrel together, which sits at the head's pivot.</summary>
    public Mesh DamagedHead => field ??= Wreckage.Of(
        MeshBuilder.Make(pen => pen.Turned(6f, 0f, -8f).Add(Head).At(BarrelPivot).Add(Barrel)),
        new Vector3(0f, Head.Bounds.Max.Y * 0.8f, -0.04f), 0.27f);

    /// <summary>From the foot to the top of the head.</summary>
    public float Height => HeadPivot.Y + Head.Bounds.Max.Y;

    /// <summary>Builds the parts under <paramref name="owner"/>: the head first, and the damaged head hidden.</summary>
    public TurretParts AttachTo(SceneObject owner)
    {
        var head = owner.AddPart("Head", Head, HeadPivot);
        var barrel = head.AddPart("Barrel", Barrel, BarrelPivot);
        var damagedHead = owner.AddPart("damagedHead", DamagedHead, HeadPivot);
        damagedHead.SetActive(false);
        return new TurretParts(head, barrel, damagedHead, owner.AddPart("Base", Base),
            [.. Muzzles.Select(muzzle => new SceneObject("Muzzle", barrel) { Position = muzzle }.Transform)]);
    }
}

/// <summary>The objects of one turret in a scene. Each but the muzzles has a mesh renderer.</summary>
public sealed record TurretParts(
    SceneObject Head, SceneObject Barrel, SceneObject DamagedHead, SceneObject Base, Transform[] Muzzles);
