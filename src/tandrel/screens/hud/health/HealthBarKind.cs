namespace Kestrov;

/// <summary>Whose health a bar shows, which decides its colour and whether it blinks when low.</summary>
public enum HealthBarKind
{
    Player,
    Enemy,
}
