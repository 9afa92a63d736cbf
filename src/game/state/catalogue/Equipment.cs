namespace Stillhunt.Game.State.Catalogue;

/// <summary>The whole catalogue. A list of weapons or binoculars is a snapshot of the preferences.</summary>
public static class Equipment
{
    /// <summary>Every type. The first stands in for a stored name that none of them bears.</summary>
    public static IReadOnlyList<IBullet> Bullets { get; } =
    [
        new k12DrobSmall(), new k12DrobBig(), new k12Kartech(), new k12Bullet(),
        new k16DrobSmall(), new k16DrobBig(), new k16Kartech(), new k16Bullet(),
        new k12mDrobSmall(), new k12mDrobBig(), new k12mKartech(), new k12mBullet(),
        new k223(), new k308(), new k338(),
    ];

    public static IReadOnlyList<WeaponsCharacteristics> Weapons(Host host)
    {
        var (stored, log) = (host.Preferences, host.Log);
        return
        [
            new Gun_16(stored, log), new Gun_12_h(stored), new Gun_12_v(stored), new Gun_12m_multi(stored),
            new Rifle_223(stored, log), new Snipe_223(stored, log), new Snipe_308(stored), new Snipe_338(stored, log),
        ];
    }

    public static IReadOnlyList<BinocularasCharacteristics> Binoculars(Preferences stored) =>
    [
        new Binocular_2(stored), new Binocular_4(stored), new Binocular_4d(stored),
        new Binocular_8(stored), new Binocular_8d(stored), new Binocular_m(stored),
    ];

    extension<T>(IReadOnlyList<T> items) where T : CatalogueItem
    {
        /// <summary>The list's size, if no item bears the name.</summary>
        public int PositionOf(string name) => items.TakeWhile(item => item.GetName() != name).Count();

        public T AtOrFirst(int position) => items[position < items.Count ? position : 0];

        public T NamedOrFirst(string name) => items.AtOrFirst(items.PositionOf(name));
    }
}
