namespace Kerbside.Game.Level;

/// <summary>The gift of a <see cref="GuidePointNode"/>: it jumps, bursts and pays.</summary>
public sealed class GuideNodeReward : Component
{
    private const float OpeningDelay = 0.5f; // real seconds

    /// <summary>The template of the burst.</summary>
    public SceneObject eatEffect = null!;

    public string eatSound = "Checkpoint";
    public SceneObject? playerObj;
    public string EnterSendMassage = "EnterMessage";

    /// <summary>On the gift, beside its tween. Its first clip is the wait.</summary>
    public Animator giftAnimation = null!;

    public Vector3 giftPosition;

    /// <summary>The gift is still to be had.</summary>
    public bool doOnce = true;

    public void BusEnter(Collider other)
    {
        if (!doOnce || !other.IsParkCube() || !Require<GuidePointNode>().isActive) return;

        doOnce = false;
        giftAnimation.Require<UITween>().Show();
        var bus = other.Owner.Root;
        CallAfter(OpeningDelay, () => Open(bus), Clock.Real);
    }

    public void reset()
    {
        doOnce = true;
        giftAnimation.Owner.LocalPosition = giftPosition;
        giftAnimation.Play(giftAnimation.Clips[0].Name);
    }

    protected override void OnStart() => giftPosition = giftAnimation.Owner.LocalPosition;

    private void Open(SceneObject bus)
    {
        giftAnimation.Play("GiftAnimation");
        eatEffect.Instantiate(Owner.Position, Owner.Rotation);
        playerObj = bus;
        Owner.SendUpwards(EnterSendMassage, playerObj);
        CarParkGameRule.single.IfExists()?.OnFreeModeCheckPointEnter();
        Sounds.Play(eatSound);
    }
}
