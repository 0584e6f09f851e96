/*
 * String constants grouped by the kind of animator item they name, so that code setting a
 * parameter or raising a trigger shares one spelling with the animation graph. The values must
 * match the graph exactly, including spaces and case.
 */
namespace Tandrel;

/// <summary>The names by which the gameplay and the animation graphs know each other's parameters, states and events.</summary>
public static class AnimatorNames
{
    public static class Triggers
    {
        public const string Activate = "Activate";
        public const string Attack = "Attack";
        public const string Death = "Death";
        public const string Destroy = "Destroy";
        public const string Electric = "Electric";
        public const string Explosion = "Explosion";
        public const string Kill = "Kill";
        public const string Magnet = "Magnet";
        public const string Run = "Run";
        public const string Saved = "Saved";
        public const string Shoot = "Shoot";
        public const string StuckInBox = "Stuck 1";
    }

    public static class Bools
    {
        public const string GetHostage = "Get Hostage";
        public const string HasSaw = "hasSaw";
        public const string IsFlying = "isFlying";
        public const string IsWalking = "isWalking";
        public const string Monster = "Monster";
        /// <summary>
        /// EnemyHit sets this when a Normal enemy is hit, and its fixed update keeps the root's
        /// position frozen for as long as it reads true.
        /// </summary>
        public const string Stuck = "Stuck";
    }

    public static class Floats
    {
        public const string Left = "Left";
        /// <summary>
        /// EnemyHit writes 0.5 for the hips, 1 for a leg and 0 for other parts.
        /// </summary>
        public const string Part = "Part";
        /// <summary>
        /// EnemyAnimator writes this once, as a Normal enemy starts; a draw of 1 is halved to 0.5.
        /// </summary>
        public const string Random = "Random";
        public const string Right = "Right";
    }

    public static class States
    {
        public const string BeingElectrocuted = "Being Electrocuted";
        public const string HeadSpinning = "Head Spinning";
        public const string Idle = "Idle";
        public const string MutantRun = "Mutant Run";
        public const string Walk = "Walk";
    }

    /// <summary>
    /// Each value equals the name of a method in AnimationEvents, so rename both together.
    /// </summary>
    public static class ClipEvents
    {
        public const string CitizenAttack = "CitizenAttack";
        public const string GetHit = "GetHit";
        public const string KillMe = "KillMe";
        public const string KillPlayer = "KillPlayer";
    }
}
