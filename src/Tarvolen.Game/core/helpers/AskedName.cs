namespace Tarvolen;

/// <summary>Where a name that the code asks for is looked up.</summary>
public enum NameRegistry
{
    /// <summary>The particle effects of a scene.</summary>
    Effect,

    /// <summary>The floating-text kinds of a scene.</summary>
    FloatingText,

    /// <summary>The custom easings of the tween module, which every scene shares.</summary>
    Easing,
}

/// <summary>
/// A name that the code looks up at run time, with its hash, and the scenes that ask for it. Content names things with these, and
/// the data check at start-up finds every one that is a static field in each scene listed, so that a name that is only in
/// one place stops the program at once.
/// </summary>
/// <param name="Scenes">The scenes that ask; none for a registry that every scene shares.</param>
public sealed record AskedName(NameRegistry Registry, string Name, params string[] Scenes)
{
    public int Hash { get; } = StringHash.Of(Name);

    public override string ToString() => Name;
}
