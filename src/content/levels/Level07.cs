using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The castle yard, where shields must be pulled off their bearers, and a key lets loose what no shield stops.</summary>
internal sealed class Level07 : Level
{
    // The cage takes three seconds to empty, and those under it must not have arrived by then.
    private const float March = 1.35f;

    public override int Number => 7;

    public override Place Place { get; } = new CastleYard();

    protected override Action<Stage>[] Stages => [ShieldBearer, HandedOn, CageAndKey, ShieldWall];

    private static void ShieldBearer(Stage stage)
    {
        // Hands pass through a bearer, which would look like a fault if nothing said what to do instead.
        stage.Hint(stage.Put(CrateProp.Template, right: -2.4f, ahead: 16.5f), 1f, "Grab the crate!");
        Template shield = ShieldProp.Template.Variant("Shield", held => stage.Hint(held, 0f, "Pull his shield off!"));
        stage.Put(Plain(ObjectTyp.Enemy10, speed: 1.85f).WithShield(shield), right: 0.1f, ahead: 17f);
    }

    private static void HandedOn(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy7, speed: 1.3f).WithShield(), right: -1.1f, ahead: 19.5f);
        stage.Put(Plain(ObjectTyp.Enemy3, speed: 1.2f), right: 1.8f, ahead: 27f);
        stage.Put(HammerProp.Template, right: 3f, ahead: 17f);
        stage.Put(FanProp.Template, right: -3f, ahead: 17f);
    }

    private static void CageAndKey(Stage stage)
    {
        stage.Put(CageProp.Template, right: 0f, ahead: 24f);
        stage.Put(CageKeyProp.Template, right: 2.7f, ahead: 13.5f);
        stage.Put(Plain(ObjectTyp.Enemy9, March), right: 0f, ahead: 21f);
        stage.Put(Plain(ObjectTyp.Enemy2, March), right: -2.2f, ahead: 22.5f);
        stage.Put(Plain(ObjectTyp.Enemy6, March), right: 2f, ahead: 23.5f);
        stage.Put(Plain(ObjectTyp.Enemy8, March), right: -0.7f, ahead: 25f);
    }

    private static void ShieldWall(Stage stage)
    {
        stage.Put(CageProp.Template, right: 0f, ahead: 24f);
        stage.Put(CageKeyProp.Template, right: -2.8f, ahead: 14.5f);
        stage.Put(BarrelProp.Template, right: 3.5f, ahead: 18.5f);
        stage.Put(CrateProp.Template, right: -3.8f, ahead: 20.5f);
        stage.Put(Plain(ObjectTyp.Enemy7, March).WithShield(), right: -1.2f, ahead: 21f);
        stage.Put(Plain(ObjectTyp.Enemy5, March).WithShield(), right: 1.2f, ahead: 21f);
        stage.Put(Plain(ObjectTyp.Enemy4, March), right: 0f, ahead: 24.5f);

        // The captain hangs back, beyond the cage, and has to be dealt with by hand.
        stage.Put(Plain(ObjectTyp.Enemy10, speed: 1.15f).WithShield(), right: 0f, ahead: 36f);
    }
}
