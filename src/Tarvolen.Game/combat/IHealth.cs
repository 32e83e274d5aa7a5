namespace Tarvolen.Varnholt;

/// <summary>Something whose health a health bar can show.</summary>
public interface IHealth
{
    float CurrentHealth { get; }

    float MaxHealth { get; }
}
