namespace Tarvolen.Engine;

/// <summary>What the groups, masks and buttons above a graphic do to its drawing, without touching its colour or transform.</summary>
internal readonly record struct Look(Color Tint, Rect? Clip, float Scale, Vector3 Offset)
{
    public static Look Plain => new(Color.White, null, 1, Vector3.Zero);

    /// <summary>This look with an entity's own effects added.</summary>
    public Look Under(Entity entity)
    {
        Look look = this;
        for (int i = 0; i < entity.Components.Count; i++)
        {
            look = entity.Components[i] switch
            {
                AlphaGroup { Enabled: true } group => look.Tinted(Color.White with { A = group.Alpha }),
                RectMask { Enabled: true } mask => look.ClippedTo(mask.Rect().WorldRect),
                Button button => button.Restyle(look),
                _ => look,
            };
        }

        return look;
    }

    public Look Tinted(Color tint) => this with { Tint = Tint * tint };

    public Look ScaledAbout(Vector3 centre, float scale) => this with { Scale = Scale * scale, Offset = Offset + centre * (1 - scale) * Scale };

    private Look ClippedTo(Rect area) => this with { Clip = Clip?.Intersection(area) ?? area };
}
