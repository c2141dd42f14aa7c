namespace Sugarloft.Game;

/// <summary>A living cat. It stands on its object's origin, faces −z and is about 0.8 tall.</summary>
public sealed class CatFigure : Component, IFarCut
{
    /// <summary>The name of the clip events whose parameter is a <see cref="CatFace"/>.</summary>
    public const string FaceEvent = "OnEvent_Face";

    private const float BlinkSeconds = 0.12f;

    /// <summary>
    /// Canvas units for each of the model's, below which a figure on the canvas is small enough that the finest meshes would
    /// only cost triangles: a cat of this scale stands an eighth of the screen's height.
    /// </summary>
    public const float SmallFigureScale = 300;

    private readonly SceneObject[] bones = new SceneObject[CatSkeleton.BoneCount];
    private readonly MeshRenderer leftProp;
    private readonly MeshRenderer rightProp;
    private FaceCell faceCell;
    private float age;
    private CatDetail detail = CatDetail.Plain;

    private CatFigure(CatLook look, SceneObject root)
    {
        Look = look;
        var build = look.Breed.Build;
        for (var bone = CatBone.Root; (int)bone < bones.Length; bone++)
        {
            bones[(int)bone] = new SceneObject(bone.ToString(), CatSkeleton.ParentOf(bone) is { } parent ? Bone(parent) : root);
        }

        leftProp = Bone(CatBone.LeftProp).Add<MeshRenderer>();
        rightProp = Bone(CatBone.RightProp).Add<MeshRenderer>();
        Props = [leftProp.SceneObject, rightProp.SceneObject];
        Show(new CatPose());

        var reach = new Bounds(new Vector3(0, 0.7f, 0) * build.Size, new Vector3(1.2f, 1.6f, 1.2f) * build.Size);
        Body = root.Add(new MeshRenderer { Bones = bones, Bounds = reach, Surface = look.BodySurface });
        Face = root.Add(new MeshRenderer { Bones = bones, Bounds = reach, Surface = look.FaceSurface(look.OwnFaceCell) });
        faceCell = look.OwnFaceCell;
        (GroundPoint, CenterPoint) = (Point("Ground", 0), Point("Center", 0.4f));
        (HeadPoint, UiPoint) = (Point("Top", 0.8f), Point("UI", 1.05f));

        // Staggered by the object's id, so that a crew doesn't blink in unison and the game's dice are left alone.
        age = root.Id * 0.618f % 20;
        Animator = new CatAnimator(this) { Posed = bones, ClipsPoseEverything = true };
        CatClips.AddStates(Animator, look);
        Animator.EventFired += OnClipEvent;
        root.Add(Animator);

        SceneObject Point(string name, float height) => new(name, root) { LocalPosition = new Vector3(0, height * build.Size, 0) };
    }

    public CatLook Look { get; }

    public MeshRenderer Body { get; }

    public MeshRenderer Face { get; }

    public Animator Animator { get; }

    /// <summary>The bone to turn towards something; the face is on its −z side.</summary>
    public SceneObject Head => Bone(CatBone.Head);

    /// <summary>What the two paws hold. A clip that needs one switches it on.</summary>
    public IReadOnlyList<SceneObject> Props { get; }

    public SceneObject GroundPoint { get; }

    public SceneObject CenterPoint { get; }

    public SceneObject HeadPoint { get; }

    /// <summary>Clear of any hat, for bubbles and labels.</summary>
    public SceneObject UiPoint { get; }

    /// <summary>The expression it wears. While that is its own resting face, it blinks by itself.</summary>
    public FaceCell FaceCell
    {
        get => faceCell;
        set => (faceCell, Face.Surface.TextureWindow) = (value, value.Window);
    }

    /// <summary>How finely the cat is modelled where it stands now.</summary>
    public CatDetail Detail => detail;

    /// <summary>How finely a cat on the canvas is modelled at so many canvas units for each of the model's.</summary>
    public static CatDetail DetailOnCanvas(float scale) => scale < SmallFigureScale ? CatDetail.Middle : CatDetail.Fine;

    /// <summary>
    /// Builds a cat on a new object. On a canvas it uses finer meshes than in the world, the finest where it is shown large.
    /// </summary>
    public static CatFigure Build(CatLook look, SceneObject? parent = null)
    {
        var root = new SceneObject($"Cat_{look.Name}", parent);
        return root.Add(new CatFigure(look, root));
    }

    public void ShowFace(CatFace face) => FaceCell = FaceCell.Of(face, Look.OwnFaceCell);

    internal void Show(in CatPose pose)
    {
        var (alive, build) = (pose.Alive(age), Look.Breed.Build);
        for (var i = 0; i < bones.Length; i++)
        {
            var joint = CatSkeleton.Place((CatBone)i, alive, build);
            bones[i].SetLocal(joint.Position, joint.Rotation, joint.Scale);
        }

        Hold(leftProp, pose.InLeft);
        Hold(rightProp, pose.InRight);
    }

    protected override void OnEnable()
    {
        ShowFace(CatFace.Default);
        ChooseMeshes();
        FarCut.Follow(this);
    }

    protected override void OnDisable() => FarCut.Unfollow(this);

    protected override void OnParentChanged()
    {
        if (IsRunning)
        {
            ChooseMeshes();
        }
    }

    /// <summary>Each frame, before its clip poses it: the cat grows older and, wearing its own face, blinks now and then.</summary>
    internal void Blink()
    {
        age = (age + (Time.Delta * Animator.Speed)) % 3600;
        var blinks = faceCell == Look.OwnFaceCell && Animator.Speed > 0 && (age % 3.7f < BlinkSeconds || age % 8.9f < BlinkSeconds);
        Face.Surface.TextureWindow = (blinks ? FaceCell.Of(CatFace.Blink, faceCell) : faceCell).Window;
    }

    private SceneObject Bone(CatBone bone) => bones[(int)bone];

    private void Hold(MeshRenderer paw, in Held held)
    {
        paw.Mesh = held.Prop?.Mesh(closeUp: detail > CatDetail.Plain);
        paw.SceneObject.SetActive(held.Prop is not null);
    }

    /// <summary>A cat in the world takes its coarse cut with the storeys; one on the canvas keeps the cut of its size there.</summary>
    public void ShowFar(bool far)
    {
        if (detail <= CatDetail.Plain && (detail == CatDetail.Far) != far)
        {
            detail = far ? CatDetail.Far : CatDetail.Plain;
            (Body.Mesh, Face.Mesh) = Look.Model(detail);
        }
    }

    private void ChooseMeshes()
    {
        detail = FarCut.CameraIsFar ? CatDetail.Far : CatDetail.Plain;
        var scale = Math.Abs(SceneObject.LocalScale.X);
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<IStageBoundary>() is not null)
            {
                detail = DetailOnCanvas(scale);
                break;
            }

            scale *= Math.Abs(above.LocalScale.X);
        }

        (Body.Mesh, Face.Mesh) = Look.Model(detail);
    }

    private void OnClipEvent(ClipEvent fired)
    {
        if (fired.Name == FaceEvent && Enum.TryParse(fired.Parameter, out CatFace face))
        {
            ShowFace(face);
        }
    }
}
