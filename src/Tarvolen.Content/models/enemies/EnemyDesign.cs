namespace Tarvolen.Content;

/// <summary>How one kind of enemy is built, dressed, armed and animated. All of them are imps of one sort or another.</summary>
internal abstract class EnemyDesign
{
    /// <summary>How far a gun's bore lies above the hand that holds it.</summary>
    protected const float BORE = 0.16f;

    /// <summary>The height of a hand that holds a gun with its bore at height 1.</summary>
    protected const float GUN_HAND = 1 - BORE;

    protected static readonly Vector3 IMP_HEAD = new(0.5f, 0.43f, 0.45f);

    /// <summary>Its grips are where the hands are at the moment of an attack.</summary>
    public abstract Physique Physique { get; }

    public abstract Livery Livery { get; }

    /// <summary>The business end of the weapon, in the weapon's space.</summary>
    public abstract Vector3 Muzzle { get; }

    public virtual float Size => 1;

    public virtual bool HasTwoWeapons => false;

    /// <summary>Whether it has a ragdoll, rather than an animation, to die with.</summary>
    public virtual bool FallsLimp => true;

    public abstract AnimatorController Animate();

    /// <summary>The body comes with its coarse copy.</summary>
    public (Mesh Body, Mesh Weapon) BuildMeshes(Livery livery)
    {
        Mesh body = BuildBody(livery, detail: 1);
        body.Coarse = BuildBody(livery, FigureBuilder.COARSE_DETAIL);

        var weapon = new MeshBuilder { Glow = FigureBuilder.GLOW };
        Forge(weapon, livery);
        return (body, weapon.Build());
    }

    private Mesh BuildBody(Livery livery, float detail)
    {
        var figure = new FigureBuilder(Physique, detail);
        Dress(figure, livery);
        if (livery == Livery.Elite)
            figure.Pauldrons(Palette.Gold, 0.1f + Physique.Girth * 0.42f, Palette.Cream);
        return figure.Mesh.Build();
    }

    protected abstract void Dress(FigureBuilder figure, Livery livery);

    protected abstract void Forge(MeshBuilder mesh, Livery livery);

    /// <summary>A bare head on a clothed body.</summary>
    protected static FigureBuilder Imp(FigureBuilder figure, Livery livery, Color? shirt = null) => figure
        .Skull(livery.Skin)
        .Torso(shirt ?? livery.Cloth, Palette.Leather, Palette.Ink, livery.Metal)
        .Arms(shirt ?? livery.Cloth, livery.Skin, livery.Skin)
        .Legs(Palette.Leather, Palette.Charcoal);

    /// <summary>A gun's grip and the block above it.</summary>
    protected static MeshBuilder GunBody(MeshBuilder mesh, Color color, float length) => mesh
        .Box(Palette.Leather, new(0, 0, -0.02f), new(0.11f, 0.28f, 0.13f)).Turned(15, 0, 0)
        .Box(color, new(0, BORE, length / 2 - 0.14f), new(0.19f, 0.21f, length), 0.045f);

    /// <summary>The hot ring at the end of an enemy's barrel.</summary>
    protected static MeshBuilder GunTip(MeshBuilder mesh, Vector3 muzzle, float radius, Color color) => mesh
        .Tube(color, muzzle - Vector3.UnitZ * 0.12f, 0.12f, radius)
        .Spot(Palette.Ink, muzzle, new(radius * 0.62f, radius * 0.62f, 0.005f), sides: 6);
}
