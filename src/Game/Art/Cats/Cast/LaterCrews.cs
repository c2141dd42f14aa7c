/*
 * Builds the looks of crews 8 to 14, again with grades 0 to 3 each, as 28 entries in one array.
 * CatCast places them right behind those of FirstCrews, so "8_0" is at index 28 of its list and
 * "14_3" at 55, with the park's crews following. The joined array is also what ParkCrews receives,
 * so adding, removing or moving an entry changes its input as well. As in FirstCrews, the cards
 * are made while CatCast is still setting itself up.
 */
using static Sugarloft.Game.CatBuild;
using static Sugarloft.Game.CatCast;
using static Sugarloft.Game.Clothes;
using static Sugarloft.Game.Dye;
using static Sugarloft.Game.Accessories;
using static Sugarloft.Game.FancyHats;
using static Sugarloft.Game.Hats;

namespace Sugarloft.Game;

/// <summary>The cats who make the desserts of the later towers: a worker, a manager, a helper and a star each.</summary>
internal static class LaterCrews
{
    /// <summary>
    /// Crew numbers carry on from FirstCrews and stay below CatCast.FirstParkCrew, which is 100;
    /// reusing one would repeat a key such as "7_3" and make CatCast fail to initialise. Each crew
    /// has one look with a Treat, at grade 2 except in crew 9, where grade 3 has it. Boppers and
    /// Pin take a function instead of a finished trinket, so the wear supplies the place and the
    /// card decides what goes there. The OtherIris initialiser on 14_3 sits inside the breed's
    /// arguments and applies to the eyes, while IsFluffy after them applies to the breed.
    /// </summary>
    public static CatLook[] Looks() =>
    [
        // Latte: Mocha, Crema, Bean, Barista.
        Card(8, 0, new(Slim, new Coat(Ivory).Points(Cocoa), new(Eyes.Round, Sky, Mouth.Small), Ears.Tall, Tail.Hook),
            Shirt(Snow).Apron(Pine, Biscuit), Beanie(Rust, Biscuit)),
        Card(8, 1, new(Average, new Coat(Taupe).Tabby(Cocoa).Socks(), new(Eyes.Sleepy, Leaf, Mouth.Small, Eyewear.Spectacles)),
            Shirt(Ivory).Waistcoat(Night), Cap(Cocoa, Mocha), BowTie(Teal)),
        Card(8, 2, new(Kitten, new Coat(Soot).Socks(), new(Eyes.Wide, Gold, Mouth.Fang), Ears.Tall, Tail.Hook),
            Shirt(Biscuit).Striped(Cocoa), Treat(Treats.Latte, 1.2f), Headphones(Teal)),
        Card(8, 3, new(Burly, new Coat(Cocoa).MoonMark(Butter).Moustache(Ivory).Brows(Ivory),
                new(Eyes.Smiling, Amber, Mouth.Small), Ears.Tufted, Tail.Plume) { IsFluffy = true },
            Shirt(Navy).Starred(Gold), Wizard(Navy), Cape(Teal)),

        // Souffle: Puff, Hush, Dozy, Nimbus.
        Card(9, 0, new(Chubby, new Coat(Snow).Brows(Biscuit),
                new(Eyes.Bead, Sky, Mouth.Small), Ears.Round, Tail.Bob) { IsFluffy = true },
            Bare.Apron(Sky), Toque(Sky, 0.1f)),
        Card(9, 1, new(Slim, new Coat(Slate).Muzzle(Silver).Socks(Silver),
                new(Eyes.Smiling, Leaf, Mouth.Small, Eyewear.HalfMoons), Ears.Tall),
            ChefsWhites(Navy), Beret(Sky), Neckerchief(Navy)),
        Card(9, 2, new(Average, new Coat(Heather).Tabby(Lilac).Muzzle(),
                new(Eyes.Sleepy, Plum, Mouth.Blep), Ears.Folded, Tail.Plume),
            Shirt(Sky).Starred(Snow), Nightcap(Denim), Balloon(Lemon)),
        Card(9, 3, new(Kitten, new Coat(Snow).Fringe(0xC9E6FA),
                new(Eyes.Starry, Denim, Mouth.Open), Tail: Tail.Plume) { IsFluffy = true },
            Shirt(Snow).Wrapped(Gold), Treat(Treats.Souffle, 0.85f), Halo, Wings(Snow), Skirt(Snow, Sky)),

        // Doughnuts: Sprinkle, Dunk, Jelly, Glaze.
        Card(10, 0, new(Kitten, new Coat(Snow).Spots(Pink), new(Eyes.Round, Teal, Mouth.Open), Tail: Tail.Hook),
            Shirt(Mint).Apron(Pink, Lemon), Cap(Pink, Lemon, 55)),
        Card(10, 1, new(Chubby, new Coat(Soot).Blaze(), new(Eyes.Wide, Lime, Mouth.Small), Ears.Round, Tail.Bob),
            Shirt(Sky).Tie(Navy).Belt(Night).StarBadge(), PeakedCap(Denim, Pink)),
        Card(10, 2, new(Chubby, new Coat(Biscuit).Drizzle(Pink), new(Eyes.Smiling, Berry, Mouth.Blep), Ears.Folded),
            Shirt(Lemon).Dotted(Teal), Treat(Treats.Doughnut, 1.2f), SwimRing(Pink)),
        Card(10, 3, new(Slim, new Coat(Heather).Halves(Blossom).StarMark(Lemon),
                new(Eyes.Starry, Plum, Mouth.Fang), Ears.Tall, Tail.Plume),
            Shirt(Pink).Starred(Lemon).Jacket(Plum, Gold),
            Boppers(tip => Trinkets.Star(tip, 0.06f)), Headphones(Pink), Cape(Teal)),

        // Waffles: Flip, Maple, Checkers, Sir Crisp.
        Card(11, 0, new(Slim, new Coat(Ginger).Tabby(Rust).Socks(), new(Eyes.Keen, Leaf, Mouth.Open), Tail: Tail.Hook),
            Shirt(Snow).Apron(Denim), Kerchief(Berry)),
        Card(11, 1, new(Burly, new Coat(Rust).Muzzle(Ivory).Brows(Ivory).Socks(Mocha),
                new(Eyes.Bead, Amber), Ears.Tufted, Tail.Plume) { IsFluffy = true },
            Shirt(Berry).Checked(Night).Dungarees(Navy), Beanie(Pine, Ivory)),
        Card(11, 2, new(Average, new Coat(Snow).Patches(Soot, Soot), new(Eyes.Round, Amber, Mouth.Smirk), Ears.Round),
            Shirt(Butter).Checked(Toffee), Treat(Treats.Waffle, 1.15f), Scarf(Teal)),
        Card(11, 3, new(Average, new Coat(Butter).Spots(Toffee).Moustache(Snow),
                new(Eyes.Keen, Denim, Mouth.Small), Ears.Tall, Tail.Plume),
            Shirt(Silver).Sash(Denim).Belt(Mocha), Helmet(Silver), Feather(Berry), Cape(Denim), Shield(Amber)),

        // Egg tarts: Yolk, Nata, Peep, Fortune.
        Card(12, 0, new(Chubby, new Coat(Snow).EyePatch(Gold), new(Eyes.Bead, Amber, Mouth.Blep), Ears.Folded, Tail.Bob),
            Shirt(Lemon).Apron(Snow, Gold), Pin(pin => Trinkets.Flower(pin, Snow)), Neckerchief(Coral)),
        Card(12, 1, new(Average, new Coat(Toffee).Patches(Soot, Ginger).Muzzle(Ivory), new(Eyes.Lashes, Gold, Mouth.Small)),
            Shirt(Snow).Dotted(Denim).Waistcoat(Denim), BigBow(Denim), Beads(Gold)),
        Card(12, 2, new(Kitten, new Coat(0xFFEE9E).Muzzle().Freckles(Amber),
                new(Eyes.Round, Toffee, Mouth.Open), Ears.Round, Tail.Bob) { IsFluffy = true },
            Shirt(Snow).Dungarees(Lime), Treat(Treats.EggTart, 1.3f), Wings(Lemon)),
        Card(12, 3, new(Chubby, new Coat(Snow).Patches(Rust, Toffee).Brows(Berry), new(Eyes.Smiling, Gold), Tail: Tail.Bob),
            Shirt(Berry).Dotted(Gold).Wrapped(Gold),
            Crown(Pine, 0.85f), Pin(pin => Trinkets.Flower(pin, Berry)), Cape(Gold, Berry), Bell(Berry)),

        // Roll cake: Swirl, Matcha, Tumble, Roulade.
        Card(13, 0, new(Average, new Coat(Silver).Tabby(Soot).Blaze(), new(Eyes.Round, Lime), Tail: Tail.Hook),
            Shirt(Ivory).Apron(Lime), PaperHat(Pine)),
        Card(13, 1, new(Slim, new Coat(0xD5E6B5).Muzzle().Brows(Pine).Socks(), new(Eyes.Sleepy, Pine), Ears.Tall),
            Shirt(Pine).Wrapped(Ivory), Pin(pin => Trinkets.Flower(pin, Pink, 0.085f))),
        Card(13, 2, new(Kitten, new Coat(Apricot).EyePatch(Cocoa).Socks(), new(Eyes.Wide, Sky, Mouth.Fang), Ears.Tufted),
            Shirt(Night).Wrapped(Berry), Treat(Treats.RollCake, 1.15f), Scarf(Berry)),
        Card(13, 3, new(Burly, new Coat(Smoke).Fringe(Snow).Moustache(Snow),
                new(Eyes.Keen, Teal, Mouth.Small, Eyewear.Monocle), Ears.Round, Tail.Plume) { IsFluffy = true },
            Shirt(Snow).Jacket(Pine, Gold), TopHat(Pine, Gold), Feather(Snow), Cape(Night), Medal(Berry)),

        // Macarons: Pastel, Pierre, Violette, Antoinette.
        Card(14, 0, new(Kitten, new Coat(0xCDF0E2).Blaze(), new(Eyes.Lashes, Lilac)),
            Shirt(Snow).Striped(Navy).Apron(Lilac), Beret(Berry)),
        Card(14, 1, new(Slim, new Coat(Snow).Fringe(Slate).Moustache(Slate),
                new(Eyes.Keen, Amber, Mouth.Small), Ears.Tall, Tail.Hook),
            ChefsWhites(Lilac), Toque(Lilac, 0.12f), Neckerchief(Pink)),
        Card(14, 2, new(Average, new Coat(Heather).Muzzle().HeartMark(Snow).Socks(),
                new(Eyes.Starry, Pink, Mouth.Blep), Ears.Folded, Tail.Bob),
            Shirt(Mint).Dotted(Snow), Treat(Treats.Macaron, 1.3f), Tutu(Lilac, Mint), BowTie(Pink)),
        Card(14, 3, new(Average, new Coat(Snow).Freckles(Pink),
                new(Eyes.Lashes, Sky, Mouth.Smirk) { OtherIris = Gold }, Ears.Tufted, Tail.Plume) { IsFluffy = true },
            Shirt(Lilac).Braided(Snow), Crown(Pink), Feather(Mint), Ruff(Snow), Skirt(Lilac, Gold), Cape(Pink)),
    ];
}
