/*
 * Builds the rig for one look, hangs the animator on it and wires the animator's cues to the tool,
 * so that the clips themselves start and stop its work. The model data turns a request for the
 * hit, idle or win state into an animator parameter. Hits travel the other way, through onHit, to
 * the GnomeView that holds the model.
 */
namespace Tunnoks.Game.Map;

/// <summary>The visible creature of one level, with its tool.</summary>
public sealed class GnomeModel : Node
{
    private readonly GnomesInstrument _instrument;
    private GnomeModelData? _modelData;

    public GnomeModel(int look, GnomeAnimationConfigData speeds)
    {
        Animator = new(speeds);
        var rig = TunnokModels.Create(look, Animator, isOnMap: true);
        Add(rig).AddComponent(Animator);
        GnomeBodyRenderers = rig.BodyParts;
        Figure = rig.FigureParts;
        // A rig with a beam gets the laser, whose particles follow the work cues. With other tools
        // those cues do nothing.
        _instrument = rig.Beam is { } beam
            ? new LaserInstrument(rig.ToolParts, beam)
            : new GnomesInstrument(rig.ToolParts);

        Animator.onInstrumentStartWork.Connect(_instrument.StartWork);
        Animator.onInstrumentFinishWork.Connect(_instrument.FinishWork);

        // A hit clip that is cut short never reaches its own finishing cue.
        Animator.onIdleStart.Connect(_instrument.FinishWork);
        Animator.onWinStart.Connect(_instrument.FinishWork);
    }

    public Signal onHit => Animator.onHit;
    public GnomeAnimator Animator { get; }
    public IReadOnlyList<MeshNode> GnomeBodyRenderers { get; }

    /// <summary>The parts that must stay in sight on the map.</summary>
    public IReadOnlyList<MeshNode> Figure { get; }

    /// <summary>
    /// SetModelData must run before the first Play call, or this throws. GnomesFactory does so
    /// right after it instantiates the model.
    /// </summary>
    private GnomeModelData ModelData => _modelData ?? throw new InvalidOperationException("The model has no data yet.");

    public void SetModelData(GnomeModelData modelData) => _modelData = modelData;

    public void PlayHitAnimation() => Animator.SetAnimationBool(ModelData.GnomeHitAnimationParameter);

    public void PlayIdleAnimation() => Animator.SetAnimationBool(ModelData.GnomeIdleAnimationParameter);

    public void PlayWinAnimation() => Animator.SetAnimationBool(ModelData.GnomeWinAnimationParameter);

    public void DisableInstrument() => _instrument.SetInstrumentActive(false);
}
