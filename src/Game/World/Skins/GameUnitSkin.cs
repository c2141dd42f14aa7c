namespace Sugarloft.Game;

/// <summary>
/// The pooled figure of a unit: body and face, an animator, the head's look-at and the points others hang things on. A
/// unit's view drives it, and a popup can show one alone, without a model. Every use ends with <see cref="OnExit"/>, which
/// leaves it clean for the next.
/// </summary>
public class GameUnitSkin : Component
{
    public const int FaceWidth = 16;
    public const int FaceHeight = 16;
    public const float FaceWidthRate = 1f / FaceWidth;
    public const float FaceHeightRate = 1f / FaceHeight;

    private const string TouchSound = TableKeys.Sound_Sfx_Char_Touch;

    public string unitKey = string.Empty;
    public GameActorModel? model;
    public AnimatorPlayer? animator;
    public MeshRenderer? renderer;
    public MeshRenderer? rendererFace;
    public GameActorAnimationReceiver? animationRiceiver;
    public GameUnitOffsetGroup? offsetGroup;
    public LookAnimator? lookAnimator;
    public List<SceneObject> goPartsList = [];
    public List<SceneObject> goPropList = [];

    /// <summary>The cat, when the figure is one; it keeps its own blinking face and paw props.</summary>
    public CatFigure? figure;

    public float initialOutlineWidth = Surface.DefaultOutlineWidth;

    private Routine? lookBack;

    public virtual void OnEnter()
    {
        if (lookAnimator.OrNull() is { } look)
        {
            look.Initialize();
            look.Enabled = true;
        }

        HideProps();
        OnLook(null);
    }

    public virtual void OnEnterModel(GameActorModel? actorModel) => model = actorModel;

    public virtual void OnExit()
    {
        HideProps();
        Tweens.Kill(this);
        SetShaderVertexOutline(true);
        SetOutlineWidth(initialOutlineWidth);
        SetTintPhase(0);
        if (lookBack is not null)
        {
            lookBack.Stop();
            lookBack = null;
            OnLook(null);
        }
    }

    /// <summary>Off, the outline is drawn at every vertex, faces and trim included.</summary>
    public void SetShaderVertexOutline(bool isOn)
    {
        if (renderer.OrNull() is { } body)
            body.Surface.OutlineEverywhere = !isOn;
    }

    public void SetOutlineWidth(float width)
    {
        if (renderer.OrNull() is { } body)
            body.Surface.OutlineWidth = width;
    }

    public void SetOutlineMultiple(float rate) => SetOutlineWidth(initialOutlineWidth * rate);

    public void RestoreOutlineWidth() => SetOutlineWidth(initialOutlineWidth);

    /// <summary>How far body, face and what the paws hold are washed white.</summary>
    public void SetTintPhase(float phase)
    {
        if (renderer.OrNull() is { } body)
            body.Surface.Flash = phase;
        if (rendererFace.OrNull() is { } face)
            face.Surface.Flash = phase;
        foreach (var prop in figure.OrNull()?.Props ?? [])
        {
            if (prop.Get<MeshRenderer>() is { } held)
                held.Surface.Flash = phase;
        }
    }

    public void PlayAnimation(string name) => animator.OrNull()?.OnPlay(name);

    /// <summary>Turns the head to the target, with the touch sound; null turns it back, silently.</summary>
    public void OnLook(SceneObject? target)
    {
        if (lookAnimator.OrNull() is not { } look)
            return;
        look.Target = target;
        if (target is not null)
            SoundManager.Instance.OnPlay(TouchSound);
    }

    /// <summary>Looks for that many seconds of game time after the latest call.</summary>
    public void OnLook(SceneObject? target, float duration)
    {
        if (lookAnimator.OrNull() is null)
            return;
        OnLook(target);
        lookBack?.Stop();
        lookBack = StartRoutine(LookBack(duration));
    }

    /// <summary>A clip's face event: the common face of that name, or this unit's own; nothing when the tables have neither.</summary>
    public void OnFace(string eventName)
    {
        if (Table.UnitFace.GetDataFromSubKey(eventName, unitKey) is not { } row)
            return;

        var cell = new FaceCell(row.x, row.y);
        if (figure.OrNull() is { } cat)
            cat.FaceCell = cell;
        else if (rendererFace.OrNull() is { } face)
            face.Surface.TextureWindow = cell.Window;
    }

    public SceneObject? GetOffset(UnitPointType type) => offsetGroup.OrNull()?.GetOffset(type);

    public Vector3 GetOffsetPosition(UnitPointType type) => offsetGroup.OrNull()?.GetOffsetPosition(type) ?? SceneObject.Position;

    public void OnSkin(string unitKey) { }

    public void OnActionEvent() { }

    public void OnDrawIndicator(float value) { }

    public void OnHideIndicator() { }

    protected override void OnWake()
    {
        if (renderer.OrNull() is { } body)
            initialOutlineWidth = body.Surface.OutlineWidth;
        if (animator.OrNull()?.animator is { } clips)
            clips.EventFired += OnClipEvent;
    }

    private void OnClipEvent(ClipEvent fired)
    {
        if (fired.Name == CatFigure.FaceEvent)
        {
            OnFace(fired.Parameter);
            animationRiceiver.OrNull()?.receiver?.OnAnimationEvent(UnitAnimationEventType.Face, fired.Parameter);
        }
        else
        {
            animationRiceiver.OrNull()?.OnEvent_Animation(fired.Parameter);
        }
    }

    private void HideProps()
    {
        foreach (var prop in goPropList)
            prop.OrNull()?.SetActive(false);
    }

    private IEnumerator<Wait> LookBack(float seconds)
    {
        yield return Wait.Seconds(seconds);
        lookBack = null;
        OnLook(null);
    }
}
