using Content.Characters;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>The parts that a plain enemy can be given to play.</summary>
public static class Roles
{
    extension(Template enemy)
    {
        /// <summary>The hands cannot hold him until his shield has been pulled off.</summary>
        public Template WithShield(Template? shield = null) => enemy.Variant($"{enemy.Name} With Shield", root =>
        {
            EnemyShield bearer = root.Require<EnemyShield>();
            bearer.active = true;
            bearer.shieldTemplate = shield ?? ShieldProp.Template;
        });

        /// <summary>He holds the saw across himself, since one that pointed at the player could not be made out.</summary>
        /// <param name="side">1 for a blade to the player's right, -1 for one to the left.</param>
        public Template WithChainsaw(int side) => enemy.Variant($"{enemy.Name} With Chainsaw", root =>
            ChainsawProp.Template.Instantiate(root.CarrySaw().Transform, saw =>
            {
                saw.Transform.LocalPosition = new Vector3(0.25f * side, -0.2f, 0.25f);
                saw.Transform.LocalRotation = Quaternion.Euler(-22f, -72f * side, 0f);
            }));
    }

    /// <summary>A citizen who cowers before his captor and calls for help.</summary>
    public static Template HostageOf(SceneObject captor) => EnemyTemplates.Hostage.Variant("Hostage", root =>
    {
        root.Require<EnemyCitizen>().targetEnemy = captor.Require<EnemyMaster>();

        // The stage's enemies walk by, and would otherwise push him along in front of them.
        root.Require<Body>().Frozen |= FrozenAxes.PositionX | FrozenAxes.PositionZ;

        EnemyMaster citizen = root.Require<EnemyMaster>();
        SceneObject cry = SpeechBubble.AddTo(root, Vector3.Up * Skeleton.Height, () => citizen.IsInPlay);
        cry.Add(new TextMesh { Text = "HELP!", Size = 0.55f, Color = Palette.Danger, OutlineColor = Palette.White });
    });
}
