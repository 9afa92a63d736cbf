namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>The one four-legged skeleton, fitted to a species' measures, and the forms that hang on it.</summary>
sealed class Rig
{
    /// <summary>The share of the muzzle's depth above the mouth.</summary>
    const float UpperJaw = 0.68f;

    /// <summary>How far each jaw reaches past the mouth, so that no gap shows between them.</summary>
    const float Lip = 0.1f;

    static readonly float[] SpineFollows = [0, 0, 0, 0.4f, 1, 1.8f, 2.15f, 2.7f, 3.4f, 4, 4.6f];

    public Rig(Anatomy anatomy)
    {
        Anatomy = anatomy;
        Section[] spine = [.. anatomy.Trunk, .. anatomy.Neck];
        Centre = Vector3.Lerp(spine[3].Centre, spine[4].Centre, 0.7f);
        Skull = new(spine[^1].Centre, Rotations.FromAngles(anatomy.HeadPitch, 0, 0), anatomy.HeadSize);
        var face = Array.ConvertAll(anatomy.Head, cut => cut.Placed(Skull));

        Body = Skeleton.Add(Skeleton.Root, Centre);
        Hips = Skeleton.Add(Body, spine[3].Across(0.35f));
        Ribs = Skeleton.Add(Body, spine[4].Across(0));
        Chest = Skeleton.Add(Body, spine[4].Across(0.35f));
        Neck = Skeleton.Add(Chest, Vector3.Lerp(spine[6].Centre, spine[7].Centre, 0.15f));
        Nape = Skeleton.Add(Neck, spine[8].Centre);
        Head = Skeleton.Add(Nape, Skull.Position);
        Jaw = Skeleton.Add(Head, face[2].Across(UpperJaw));
        Tail = Skeleton.Add(Hips, anatomy.Tail[0].Centre);
        TailTip = Skeleton.Add(Tail, anatomy.Tail[2].Centre);

        BodyForm = new(spine, [Hips, Ribs, Chest, Neck, Nape, Head], SpineFollows);
        HeadForm = new([.. face[..3], .. face[3..6].Select(cut => cut.Part(0, UpperJaw + Lip)), face[6]], Head);
        ShutHeadForm = new(face, Head);
        JawForm = new([.. face[2..6].Select(LowerJaw)], Jaw);
        TailForm = new(anatomy.Tail, [Hips, Tail, TailTip], [0.5f, 1, 1.5f, 2, 2]);

        Teeth = [Skeleton.Add(Head, face[4].Centre), Skeleton.Add(Jaw, face[4].Centre)];
        Lids = Skeleton.Add(Head, anatomy.Eyes.PlaceOn(HeadForm) with { X = 0 });
        var ear = Skull.ToWorld(anatomy.Ears.Root);
        Ears = [Skeleton.Add(Head, ear with { X = -ear.X }), Skeleton.Add(Head, ear)];
        Legs =
        [
            new(Skeleton, Chest, BodyForm, anatomy.Foreleg, isFore: true, side: -1),
            new(Skeleton, Chest, BodyForm, anatomy.Foreleg, isFore: true, side: 1),
            new(Skeleton, Hips, BodyForm, anatomy.Hindleg, isFore: false, side: -1),
            new(Skeleton, Hips, BodyForm, anatomy.Hindleg, isFore: false, side: 1),
        ];

        static Section LowerJaw(Section cut) => cut.Part(UpperJaw - Lip, 1) with
        {
            HalfWidth = MathF.Min(cut.HalfWidth * 0.8f, cut.Depth * 0.32f),
            Pear = -0.2f,
        };
    }

    public Anatomy Anatomy { get; }
    public Skeleton Skeleton { get; } = new();

    /// <summary>Carries all the others, and turns about <see cref="Centre"/>.</summary>
    public int Body { get; }

    public int Hips { get; }

    /// <summary>Carries nothing, so that it can swell with the breath.</summary>
    public int Ribs { get; }

    public int Chest { get; }
    public int Neck { get; }
    public int Nape { get; }
    public int Head { get; }
    public int Jaw { get; }

    /// <summary>Both eyes, which shut as it flattens.</summary>
    public int Lids { get; }

    /// <summary>The upper and the lower, which shrink into the muzzle as the mouth shuts.</summary>
    public int[] Teeth { get; }

    public int Tail { get; }
    public int TailTip { get; }
    public int[] Ears { get; }

    /// <summary>Left fore, right fore, left hind, right hind.</summary>
    public Leg[] Legs { get; }

    public Form BodyForm { get; }
    public Form HeadForm { get; }

    /// <summary>The head and its lower jaw as one, for afar.</summary>
    public Form ShutHeadForm { get; }

    public Form JawForm { get; }
    public Form TailForm { get; }

    public Vector3 Centre { get; }

    /// <summary>Where the head's own measures start from.</summary>
    public Placement Skull { get; }

    /// <summary>The hip's height. Motions are measured in it, so that they suit animals of any size.</summary>
    public float LegLength => Legs[^1].Top.Y;

    /// <summary>How far the belly is off the ground.</summary>
    public float Clearance => BodyForm[4].Low.Y;

    public float HalfWidth => BodyForm[4].HalfWidth;
}
