namespace Zentrik;

/// <summary>Waits.</summary>
public class SequenceDelay : Sequence
{
    protected override void DoProcess() { }
}

/// <summary>Moves straight to the target, following it when it moves.</summary>
public class SequenceMoveStraight : Sequence
{
    protected override void DoProcess() => MoveStraight(startPos, dest.Position);
}

/// <summary>Moves to the target on an arc that bulges across the longer direction of the way.</summary>
public class SequenceMoveCurve : Sequence
{
    public float curvrature = 2;
    public bool isRandomCurveDirection = true;

    private Vector3 curvePoint;

    public static bool GetRandBool() => Rand.Range(0, 2) == 0;

    public override void Play(Action<int>? onEnd)
    {
        base.Play(onEnd);
        curvePoint = GetCurvePoint(startPos, dest.Position, curvrature);
    }

    public Vector3 GetCurvePoint(Vector3 sPos, Vector3 dest, float curve)
    {
        if (isRandomCurveDirection && GetRandBool())
            curve = -curve;

        return Math.Abs(dest.X - sPos.X) >= Math.Abs(dest.Y - sPos.Y)
            ? new Vector3((sPos.X + dest.X) / 2, sPos.Y + curve, 0)
            : new Vector3(sPos.X + curve, (sPos.Y + dest.Y) / 2, 0);
    }

    protected override void DoProcess() => MoveCurve(startPos, curvePoint, dest.Position);
}

/// <summary>Hops a random way sideways and lands on a floor.</summary>
public class SequenceJump : Sequence
{
    public float floorHeight = -1;
    public float jumpPowerX = 2;
    public float jumpPowerY = 4;

    private Vector3 jumpCurvePoint;
    private Vector3 jumpEndPos;

    public override void Play(Action<int>? onEnd)
    {
        base.Play(onEnd);
        float height = Rand.Range(jumpPowerY / 2, jumpPowerY);
        float sideways = Rand.Range(-jumpPowerX, jumpPowerX);
        jumpEndPos = startPos + new Vector3(sideways, floorHeight, 0);
        jumpCurvePoint = startPos + new Vector3(sideways / 2, height, 0);
    }

    protected override void DoProcess() => MoveCurve(startPos, jumpCurvePoint, jumpEndPos);
}

/// <summary>Moves to a random point nearby.</summary>
public class SequenceSpread : Sequence
{
    public float spreadRange = 1.5f;

    private Vector3 spreadDestPos;

    public override void Play(Action<int>? onEnd)
    {
        base.Play(onEnd);
        spreadDestPos = startPos + (Rand.InsideUnitSphere * spreadRange);
    }

    protected override void DoProcess() => MoveStraight(startPos, spreadDestPos);
}

/// <summary>Scales the object, and leaves it at scale one whatever the end scale.</summary>
public class SequenceScale : Sequence
{
    public float startScale = 0.5f;
    public float endScale = 1;

    public override void End()
    {
        cTrf.LocalScale = Vector3.One;
        base.End();
    }

    protected override void DoProcess() => Scaling(startScale, endScale);
}
