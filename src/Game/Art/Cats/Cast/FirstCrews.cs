/*
 * Builds the looks of crews 1 to 7, each with grades 0 to 3, as 28 entries in one array. CatCast
 * gathers them once while its static fields are being set up, puts LaterCrews behind them and
 * hands the joined array to ParkCrews. Each entry goes through CatCast.Card, which makes the unit
 * key from crew and grade. Card therefore runs before CatCast's own tables exist and must not read
 * them.
 */
using static Sugarloft.Game.CatBuild;
using static Sugarloft.Game.CatCast;
using static Sugarloft.Game.Clothes;
using static Sugarloft.Game.Dye;
using static Sugarloft.Game.Accessories;
using static Sugarloft.Game.FancyHats;
using static Sugarloft.Game.Hats;

namespace Sugarloft.Game;

/// <summary>The cats who move the cartons and make the first five desserts: a worker, a manager, a helper and a star each.</summary>
internal static class FirstCrews
{
    /// <summary>
    /// Keep the entries sorted by crew, then grade, since CatCast.All passes this order on: crew 3,
    /// grade 2 sits at (3 - 1) * 4 + 2 = 10 and is found as "3_2". A pair used twice would give two
    /// looks the same key and make building CatCast's dictionary throw. After breed and clothes, a
    /// card takes any number of wears. Tail is passed by name where the ears are left at their
    /// default, as for 4_0. An IsFluffy initialiser belongs to the breed, not to the card.
    /// </summary>
    public static CatLook[] Looks() =>
    [
        // Deliveries: Scoot, Miles, Zip, Comet.
        Card(1, 0, new(Average, new Coat(Snow).EyePatch(Ginger), new(Eyes.Round, Teal, Mouth.Open)),
            Shirt(Sky).Dungarees(Denim), Cap(Denim, Snow)),
        Card(1, 1, new(Burly, new Coat(Slate).Blaze(), new(Eyes.Sleepy, Amber, Mouth.Small), Ears.Round, Tail.Hook),
            Shirt(Snow).Tie(Berry).Jacket(Navy, Sky), PeakedCap(Navy, Sky)),
        Card(1, 2, new(Slim, new Coat(Butter).Spots(Cocoa).Muzzle(), new(Eyes.Keen, Leaf, Mouth.Fang), Ears.Tall, Tail.Hook),
            Shirt(Cocoa).Sash(Biscuit), Goggles(Gold), Scarf(Berry), Satchel(Toffee)),
        Card(1, 3, new(Average, new Coat(Soot).StarMark(Lemon).Socks(),
                new(Eyes.Wide, Lemon, Mouth.Smirk), Ears.Tufted, Tail.Plume) { IsFluffy = true },
            Shirt(Snow).Braided().Belt(Denim), PeakedCap(Snow, Denim), Wings(Snow), Epaulettes),

        // The store room: Boxer, Tally, Parcel, Atlas.
        Card(2, 0, new(Chubby, new Coat(Ginger).Tabby(Rust).Muzzle(), new(Eyes.Bead, Amber), Ears.Round),
            Shirt(Snow).Dungarees(Coral), HardHat(Gold)),
        Card(2, 1, new(Slim, new Coat(Silver).Tabby(Slate).Socks(),
                new(Eyes.Round, Leaf, Mouth.Small, Eyewear.Spectacles), Ears.Tall, Tail.Hook),
            Shirt(Berry).Braided(), Pillbox(Berry)),
        Card(2, 2, new(Kitten, new Coat(Ivory).Points(Toffee), new(Eyes.Round, Sky, Mouth.Blep), Ears.Folded, Tail.Bob),
            Shirt(Teal).Striped(Snow), Treat(Treats.Carton), WindUpKey, BowTie(Pink)),
        Card(2, 3, new(Burly, new Coat(Taupe).Tabby(Mocha).Blaze(),
                new(Eyes.Keen, Gold, Mouth.Smirk), Ears.Tufted, Tail.Plume) { IsFluffy = true },
            Shirt(Pine).Sash(Gold).Belt(Mocha), Shako(Pine, Snow), Cape(Wine), Epaulettes),

        // Chocolate: Truffle, Bonbon, Fudge, Ganache.
        Card(3, 0, new(Average, new Coat(Cocoa).Muzzle(Ivory).Socks(Ivory), new(Eyes.Round, Amber, Mouth.Blep)),
            Bare.Apron(Pink), Toque(Mocha, 0.02f)),
        Card(3, 1, new(Chubby, new Coat(Ivory).Drizzle(Mocha), new(Eyes.Lashes, Toffee, Mouth.Small), Ears.Round, Tail.Plume),
            Shirt(Snow).Waistcoat(Mocha), Beret(Wine), BowTie(Wine)),
        Card(3, 2, new(Kitten, new Coat(Biscuit).Halves(Cocoa), new(Eyes.Wide, Mint, Mouth.Open), Ears.Tall, Tail.Hook),
            Shirt(Mint).Dotted(Mocha), Treat(Treats.Praline), Ruff(Snow)),
        Card(3, 3, new(Slim, new Coat(Soot).Blaze().Moustache(Mocha),
                new(Eyes.Sleepy, Gold, Mouth.Small, Eyewear.Monocle), Ears.Tufted, Tail.Hook),
            Shirt(Snow).Jacket(Mocha, Gold), TopHat(Mocha, Pink), Cape(Wine), BowTie(Pink)),

        // Watermelon juice: Pip, Sunny, Splash, Melona.
        Card(4, 0, new(Kitten, new Coat(Snow).Fringe(Soot).Freckles(Soot), new(Eyes.Bead, Leaf, Mouth.Open), Tail: Tail.Bob),
            Shirt(Berry).Dotted(Night).Belt(Leaf), Sprout),
        Card(4, 1, new(Average, new Coat(Butter).Tabby(Amber).Freckles(Rust), new(Eyes.Smiling, Leaf, Mouth.Open)),
            Shirt(Snow).Checked(Berry).Dungarees(Pine), SunHat(Biscuit, Berry)),
        Card(4, 2, new(Chubby, new Coat(Smoke).Muzzle().Brows(Snow), new(Eyes.Round, Teal, Mouth.Fang), Ears.Folded),
            Shirt(Snow).Striped(Berry), MelonRind, SwimRing(Leaf)),
        Card(4, 3, new(Slim, new Coat(Apricot).Points(Rust),
                new(Eyes.Lashes, Leaf, Mouth.Open), Ears.Tall, Tail.Plume) { IsFluffy = true },
            Shirt(Berry).Dotted(Night), Wreath(Pink, Snow), Treat(Treats.MelonSlice), Tutu(Leaf, Pine), Beads(Lemon, 0.028f)),

        // Cheesecake: Brie, Graham, Nibbles, Ricotta.
        Card(5, 0, new(Average, new Coat(Ivory).Patches(Butter, Ginger), new(Eyes.Lashes, Sky)),
            Shirt(Snow).Apron(Gold), Kerchief(Sky)),
        Card(5, 1, new(Burly, new Coat(Toffee).Muzzle(Ivory).Brows(Ivory),
                new(Eyes.Bead, Amber, Mouth.Small, Eyewear.HalfMoons), Ears.Folded, Tail.Bob),
            Shirt(Ivory).Checked(Amber).Waistcoat(Navy), Bowler(Navy, Gold)),
        Card(5, 2, new(Kitten, new Coat(Smoke).Blaze(), new(Eyes.Round, Plum, Mouth.Fang), Ears.Round, Tail.Hook),
            Shirt(Gold).Dotted(Amber), Treat(Treats.Cheesecake, 1.35f), Scarf(Plum)),
        Card(5, 3, new(Chubby, new Coat(Snow).HeartMark(Gold),
                new(Eyes.Smiling, Sky, Mouth.Smirk), Tail: Tail.Plume) { IsFluffy = true },
            Shirt(Gold).Sash(Plum), Crown(Plum), Cape(Plum, Snow), Skirt(Gold)),

        // Caramel pudding: Flan, Custard, Toffee, Brulee.
        Card(6, 0, new(Average, new Coat(Butter).Drizzle(0xD98A48).Socks(), new(Eyes.Round, Amber, Mouth.Open)),
            Shirt(Snow).Apron(Pink), Toque(Pink, 0.02f), Neckerchief(Berry)),
        Card(6, 1, new(Chubby, new Coat(Silver).Tabby(Smoke).Muzzle(), new(Eyes.Sleepy, Amber), Ears.Folded),
            Shirt(Snow).Tie(Amber).Waistcoat(Cocoa), Beret(Amber)),
        Card(6, 2, new(Kitten, new Coat(Ginger).Blaze(), new(Eyes.Starry, Leaf, Mouth.Blep), Ears.Tall, Tail.Hook),
            Shirt(Butter).SailorCollar(Cocoa), Treat(Treats.Pudding, 1.3f), Skirt(Cocoa)),
        Card(6, 3, new(Burly, new Coat(Apricot).Tabby(Rust).Muzzle(),
                new(Eyes.Keen, Amber, Mouth.Fang), Ears.Round, Tail.Plume) { IsFluffy = true },
            Shirt(Snow).Braided().Belt(Wine), Crown(Berry, 1.15f), Cape(Berry, Snow)),

        // Strawberry parfait: Berry, Sundae, Cherry, Chantilly.
        Card(7, 0, new(Average, new Coat(Blossom).Muzzle().Socks(), new(Eyes.Round, Berry), Ears.Round, Tail.Bob),
            Shirt(Snow).Striped(Pink).Apron(Berry), PaperHat(Berry)),
        Card(7, 1, new(Slim, new Coat(Snow).Patches(Ginger, Soot), new(Eyes.Lashes, Leaf, Mouth.Smirk), Tail: Tail.Hook),
            Shirt(Teal).Apron(Snow, Pink), Frill(Snow), Skirt(Teal), Bell(Berry)),
        Card(7, 2, new(Kitten, new Coat(Snow).Fringe(Pink), new(Eyes.Starry, Pink, Mouth.Open), Tail: Tail.Plume),
            Shirt(Berry).Dotted(Lemon), Treat(Treats.Cream, 1.25f), Tutu(Pink, Snow)),
        Card(7, 3, new(Average, new Coat(Snow).Points(Heather),
                new(Eyes.Lashes, Denim, Mouth.Small), Ears.Tufted, Tail.Plume) { IsFluffy = true },
            Shirt(Pink).HeartPrint(Snow), Tiara(Berry), Skirt(Pink), Wings(Blossom), Beads(Snow)),
    ];
}
