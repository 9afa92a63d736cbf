namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>A leg's three segments and its foot. Its form is that of the right leg, whichever side it is on.</summary>
sealed class Leg
{
    /// <summary>Where the top cuts' outer faces lie, in half widths of the trunk: sunk in, then proud.</summary>
    static readonly float[] Outside = [0.4f, 0.95f, 1.08f];

    /// <summary>The feet stand nearer together than the elbows.</summary>
    const float Track = 0.85f;

    public Leg(Skeleton skeleton, int girdle, Form trunk, Section[] table, bool isFore, int side)
    {
        (Girdle, IsFore, Side) = (girdle, isFore, side);
        var girth = trunk.At(trunk.AlongAt(table[1].Centre.Z)).HalfWidth;
        var elbow = girth * Outside[2] - table[2].HalfWidth;
        Section[] cuts =
        [
            .. table.Select((cut, i) => cut with
            {
                Aside = i < Outside.Length
                    ? girth * Outside[i] - cut.HalfWidth
                    : elbow * float.Lerp(1, Track, Ease.Linear(2, 5, i)),
            }),
        ];

        // An elbow lies toward the back of its leg and a stifle toward the front, which is how each will bend.
        var mirror = new Vector3(side, 1, 1);
        Upper = skeleton.Add(girdle, cuts[1].Across(isFore ? 0.35f : 0.5f) * mirror);
        Lower = skeleton.Add(Upper, cuts[2].Across(isFore ? 0.65f : 0.3f) * mirror);
        Cannon = skeleton.Add(Lower, cuts[5].Centre * mirror);
        Foot = skeleton.Add(Cannon, cuts[7].Centre * mirror);
        (Top, Fetlock) = (skeleton.JointOf(Upper), skeleton.JointOf(Foot));
        LowerLength = skeleton.JointOf(Lower).DistanceTo(Fetlock);
        Form = new(cuts, [girdle, Upper, Lower, Cannon, Foot], [0, 0.55f, 1.4f, 2, 2, 2.5f, 3, 3.5f, 4, 4]);
    }

    public bool IsFore { get; }

    /// <summary>-1 on the left, 1 on the right.</summary>
    public int Side { get; }

    public int Girdle { get; }
    public int Upper { get; }
    public int Lower { get; }
    public int Cannon { get; }
    public int Foot { get; }
    public Form Form { get; }

    /// <summary>The shoulder or the hip, at rest.</summary>
    public Vector3 Top { get; }

    /// <summary>The foot's joint, at rest.</summary>
    public Vector3 Fetlock { get; }

    /// <summary>From the elbow or the stifle to the foot.</summary>
    public float LowerLength { get; }
}
