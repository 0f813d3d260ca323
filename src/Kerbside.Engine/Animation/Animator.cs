namespace Kerbside.Engine.Animation;

/// <summary>
/// Moves a set of objects through named states, on game time. It starts in the first of its <see cref="Clips"/>.
/// </summary>
public sealed class Animator : Component
{
    private const float TriggerFade = 0.2f;
    private const float HandBackFade = 0.3f;

    private JointPose[] rest = [];
    private Posture shown = null!;
    private Posture fadingFrom = null!;
    private Run state;
    private Run gesture;
    private float fadeLeft;
    private float fadeLength;
    private JointedRenderer? figure;
    private bool lookedForFigure;
    private bool posePending;

    /// <summary>What the clips move. Their local poses when this is created are the rest pose.</summary>
    public SceneObject[] Joints { get; set; } = [];

    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>In the order of <see cref="IkGoal"/>; empty for anything but a person.</summary>
    public Limb[] Limbs { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>The state that is playing or being faded to.</summary>
    public string State => (gesture.Clip ?? state.Clip)?.Name ?? "";

    internal int Slot { get; set; }

    /// <summary>Switches at once, that far into the clip.</summary>
    public void Play(string name, float phase = 0) => Switch(name, seconds: 0, phase);

    /// <summary>Blends from whatever shows now; with no time to do so it switches at once.</summary>
    public void CrossFade(string name, float seconds) => Switch(name, seconds, phase: 0);

    /// <summary>Fades to the state that answers the trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var clip in Clips)
        {
            if (clip.Trigger == trigger) CrossFade(clip.Name, TriggerFade);
        }
    }

    /// <summary>For <see cref="IIkPass"/> components. Every weight is 0 at the start of each pass.</summary>
    public Limb LimbOf(IkGoal goal) => Limbs[(int)goal];

    /// <inheritdoc cref="LimbOf(IkGoal)"/>
    public Limb LimbOf(IkHint hint) => Limbs[(int)hint];

    internal void Advance()
    {
        var seconds = Time.Delta * Speed;
        state.Advance(seconds);
        gesture.Advance(seconds);
        fadeLeft -= seconds;
        if (gesture is { Clip: not null, Phase: >= 1 })
        {
            gesture = default;
            BeginFade(HandBackFade);
        }

        shown.Clear();
        state.Clip?.Write(shown, state.Phase);
        gesture.Clip?.Write(shown, gesture.Phase);
        if (fadeLeft > 0) shown.BlendTowards(fadingFrom, Scalar.SmoothStep(0, 1, fadeLeft / fadeLength));

        // A figure that went unseen in the last frame is posed only once a view may show it, which in a bus full of
        // riders under its roof is seldom. Its limbs are given their goals now all the same, as a goal may move on
        // its own clock.
        if (WentUnseen() is { } unseen)
        {
            SetGoals();
            posePending = true;
            World.Current.Visuals.Unposed.Add(unseen);
            return;
        }

        PoseJoints();
        SetGoals();
        foreach (var limb in Limbs) limb.Reach();
    }

    /// <summary>Poses the joints as this frame's animation left them, if that was put off until the figure shows.</summary>
    internal void CatchUp()
    {
        if (!posePending) return;

        posePending = false;
        PoseJoints();
        foreach (var limb in Limbs) limb.Reach();
    }

    /// <summary>The figure that this draws, if one is drawn at all and it went unseen in the last frame.</summary>
    private JointedRenderer? WentUnseen()
    {
        posePending = false;
        if (World.Current.Options.Renderer is null) return null;

        if (!lookedForFigure)
        {
            figure = Joints.Length > 0 ? Owner.GetInChildren<JointedRenderer>(includeInactive: true) : null;
            if (figure is not null && (figure.Joints.Length == 0 || figure.Joints[0] != Joints[0])) figure = null;
            figure?.PosedBy = this;
            lookedForFigure = true;
        }

        return figure is { IsRunning: true, WentUnseen: true } ? figure : null;
    }

    protected override void OnCreate()
    {
        rest = Array.ConvertAll(Joints, joint => new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale));
        (shown, fadingFrom) = (new Posture(Joints.Length), new Posture(Joints.Length));
        state.Clip ??= Clips.FirstOrDefault();
    }

    protected override void OnEnable() => World.Current.Animators.Add(this);

    protected override void OnDisable() => World.Current.Animators.Remove(this);

    private void Switch(string name, float seconds, float phase)
    {
        var run = new Run { Phase = phase };
        foreach (var clip in Clips)
        {
            if (clip.Name == name) run.Clip = clip;
        }

        if (run.Clip is null)
        {
            Log.Missing("animation state", name);
            return;
        }

        (state, gesture) = run.Clip.Playback == Playback.Gesture ? (state, run) : (run, default);
        BeginFade(IsRunning ? seconds : 0);
    }

    private void BeginFade(float seconds)
    {
        fadeLeft = fadeLength = seconds;
        if (seconds > 0) fadingFrom.CopyFrom(shown);
    }

    private void PoseJoints()
    {
        for (var i = 0; i < Joints.Length; i++)
        {
            Joints[i].LocalPosition = rest[i].Position + shown[i].Position;
            Joints[i].LocalRotation = rest[i].Rotation * shown[i].Rotation;
            Joints[i].LocalScale = rest[i].Scale * shown[i].Scale;
        }
    }

    private void SetGoals()
    {
        foreach (var limb in Limbs) limb.PositionWeight = limb.RotationWeight = limb.HintWeight = 0;

        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IIkPass pass and Component { IsRunning: true }) pass.OnIkPass();
        }
    }

    private struct Run
    {
        public AnimationClip? Clip;
        public float Phase;

        public void Advance(float seconds)
        {
            if (Clip is null) return;

            Phase += seconds / Clip.Seconds;
            Phase = Clip.Playback == Playback.Loop ? Scalar.Wrap(Phase, 1) : Math.Min(Phase, 1);
        }
    }
}

/// <summary>The running animators.</summary>
internal sealed class AnimatorSet
{
    private readonly List<Animator> members = [];

    public void Add(Animator animator)
    {
        animator.Slot = members.Count;
        members.Add(animator);
    }

    public void Remove(Animator animator)
    {
        (members[animator.Slot] = members[^1]).Slot = animator.Slot;
        members.RemoveAt(members.Count - 1);
    }

    public void RunFrame()
    {
        for (var i = 0; i < members.Count; i++) Log.Guard(members[i], members[i], static animator => animator.Advance());
    }
}
