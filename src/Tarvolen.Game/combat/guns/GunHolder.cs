namespace Tarvolen.Varnholt;

/// <summary>Where the hands go on a gun, with exceptions for particular characters.</summary>
public sealed class GunHolder
{
    internal HolderData defaultHolderData = null!;
    internal CharacterHolderData[]? holderDataOverrides;

    public HolderData DefaultHolderData => defaultHolderData;

    public HolderData GetHolderData(CharacterData character) =>
        Array.Find(holderDataOverrides ?? [], holder => holder.Character == character) ?? defaultHolderData;

    /// <summary>The two grips.</summary>
    public record HolderData(Transform LeftHandHolder, Transform RightHandHolder);

    /// <summary>The grips of one character.</summary>
    public sealed record CharacterHolderData(CharacterData Character, Transform LeftHandHolder, Transform RightHandHolder)
        : HolderData(LeftHandHolder, RightHandHolder);
}
