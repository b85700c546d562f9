/*
 * Carries one damage figure and turns it on a rock's bar three ways: previewed, withdrawn, or
 * dealt with a flinch and an explosion.
 */
namespace Tunnoks.Game.Map;

public sealed class DynamiteView : MergeableMineObject
{
    private const float Height = 0.7f;

    /// <summary>
    /// Stays 0 until SetDamage is called, so that has to happen before a preview or an explosion.
    /// </summary>
    private float _damage;

    public DynamiteView(IndicatorFactory indicatorFactory, IVfxService vfxService)
        : base(MineObjectType.Dynamite, Height, indicatorFactory, vfxService) => Body.Add(DynamiteModels.Create());

    public void SetDamage(float damage) => _damage = damage;

    public void ExplodeToRock(MineObject rock)
    {
        rock.Flinch();
        rock.FilledIndicatorComponent?.AddValue(_damage);
        VfxService.Play(VfxType.Explosion, Position);
    }

    public void ShowDamageImpactOnRock(MineObject rock) => rock.FilledIndicatorComponent?.ShowAddValueResult(_damage);

    public void HideDamageImpactOnRock(MineObject rock) => rock.FilledIndicatorComponent?.HideAddValueResult(_damage);
}
