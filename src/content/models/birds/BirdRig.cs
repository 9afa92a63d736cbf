namespace Stillhunt.Content.Models.Birds;

/// <summary>The one skeleton of all birds, fitted to a sheet. At rest the bird stands with its wings spread.</summary>
sealed class BirdRig
{
    public BirdRig(BirdModel model)
    {
        Model = model;
        Centre = Shape.Core(Shape.Middle);
        Girth = Shape.Skin(Shape.Middle, 0.5f).X;
        Body = Skeleton.Add(Skeleton.Root, Centre);
        Neck = Skeleton.Add(Body, Shape.Skin(Shape.NeckBase, 1, swell: 0.3f));
        Head = Skeleton.Add(Neck, Shape.Core(Shape.Nape));
        Tail = Skeleton.Add(Body, Shape.Core(0.15f));
        ClosedWings = Skeleton.Add(Body, Centre);
        var shoulder = Shape.Skin(Shape.Breast + 0.1f, 0.3f, swell: 0.7f);
        Girdle = Skeleton.Add(Body, shoulder with { X = 0 });
        Right = AddSide(1, shoulder);
        Left = AddSide(-1, shoulder);
        NeckRise = -Rotations.Looking(Joint(Head) - Joint(Neck)).Pitch;
        LegLength = Joint(Right.Hip).Y;
        NeckLength = Joint(Neck).DistanceTo(Joint(Head));
        var ahead = Centre.DistanceTo(Joint(Neck)) + NeckLength + Joint(Head).DistanceTo(Shape.Core(Shape.BillBase));
        var behind = Centre.DistanceTo(Joint(Tail)) + 0.3f * Shape.Tail.Length;
        CentreInFlight = Centre + Vector3.Forward * (ahead - behind) / 2;
    }

    public BirdModel Model { get; }
    public Shape Shape => Model.Shape;
    public Skeleton Skeleton { get; } = new();

    public Vector3 Centre { get; }

    /// <summary>Half way along the bird when its neck is stretched out.</summary>
    public Vector3 CentreInFlight { get; }

    /// <summary>Half the body's width.</summary>
    public float Girth { get; }

    /// <summary>Degrees above the level at which the standing bird holds its neck.</summary>
    public float NeckRise { get; }

    public float NeckLength { get; }
    public float LegLength { get; }

    /// <summary>The ground covered by two steps.</summary>
    public float WalkingStride => LegLength * 1.3f;

    public float RunningStride => LegLength * 3.2f;

    public int Body { get; }
    public int Neck { get; }
    public int Head { get; }
    public int Tail { get; }

    /// <summary>Carries the open wings, and keeps them level whatever the body's stance.</summary>
    public int Girdle { get; }

    /// <summary>The feathers that lie on the flanks of a bird at rest. The open wings fold away under them.</summary>
    public int ClosedWings { get; }

    public Side Left { get; }
    public Side Right { get; }

    public Vector3 Joint(int bone) => Skeleton.JointOf(bone);

    public Skin SkinAt(float along) => along switch
    {
        < Shape.Rump => new(Body, Tail, 0.6f * Ease.Linear(Shape.Rump, 0, along)),
        <= Shape.Neck => new(Body, Neck, Ease.Linear(Shape.Breast, Shape.Neck, along)),
        _ => new(Neck, Head, Ease.Linear(Shape.Neck + 0.3f, Shape.Nape + 1.3f, along)),
    };

    Side AddSide(float sign, Vector3 shoulderJoint)
    {
        var (wing, belly) = (Shape.Wing, Shape.Skin(Shape.Middle - 0.4f, 1).Y);
        var shoulder = Add(Girdle, shoulderJoint);
        var elbow = Add(shoulder, shoulderJoint + new Vector3(0.14f * wing.Reach, 0, 0));
        var wrist = Add(elbow, shoulderJoint + new Vector3(0.42f * wing.Reach, 0, 0.1f * wing.Chord));
        var hip = Add(Body, new(0.4f * Girth, belly + 0.5f * Girth, 0.1f * Girth));
        var heel = Add(hip, new(0.4f * Girth, 0.8f * belly, -0.3f * Girth));
        var foot = Add(heel, new(0.4f * Girth, 0.07f * Shape.Foot, 0));
        return new(sign, shoulder, elbow, wrist, hip, heel, foot, Skeleton.Add(Tail, Joint(Tail)));

        int Add(int parent, Vector3 joint) => Skeleton.Add(parent, joint with { X = joint.X * sign });
    }

    /// <param name="Sign">1 on the right and -1 on the left.</param>
    /// <param name="Fan">Spreads this half of the tail.</param>
    public sealed record Side(float Sign, int Shoulder, int Elbow, int Wrist, int Hip, int Heel, int Foot, int Fan);
}
