/*
 * Dresses tower cats for eight park crews, numbered 100 to 107, with three grades in each. Looks
 * takes the finished tower looks, and its local Cat finds one of them and keeps only its breed, so
 * build, coat and face stay the tower cat's while the outfit is new. The tower looks must
 * therefore exist first.
 */
using static Sugarloft.Game.CatCast;
using static Sugarloft.Game.Clothes;
using static Sugarloft.Game.Dye;
using static Sugarloft.Game.Accessories;
using static Sugarloft.Game.FancyHats;
using static Sugarloft.Game.Hats;

namespace Sugarloft.Game;

/// <summary>Tower cats on their day at the park, dressed for the ride they run.</summary>
internal static class ParkCrews
{
    /// <summary>
    /// Reads only the crew, grade and breed of the looks it is given. FaceCell.OfCat counts three
    /// cells to a park crew, so a grade of 3 here would share its face cell with grade 0 of the
    /// next crew.
    /// </summary>
    public static CatLook[] Looks(CatLook[] tower)
    {
        // The two crew numbers on a card differ: 100 borrows from tower crew 6, 101 to 105 from
        // crews 1 to 5, and 106 and 107 from 7 and 8. The grade is the same on both sides.
        return
        [
            // The souvenir stall.
            Card(100, 0, Cat(6, 0), Shirt(Lilac).Starred(Lemon), Boppers(tip => Trinkets.Star(tip, 0.06f)), BowTie(Gold)),
            Card(100, 1, Cat(6, 1), Shirt(Snow).Striped(Berry).Waistcoat(Teal), SunHat(Butter, Teal), BowTie(Berry)),
            Card(100, 2, Cat(6, 2), Shirt(Lemon).Dotted(Coral), PartyHat(Teal, Snow), Ruff(Pink), Balloon(Berry)),

            // The station.
            Card(101, 0, Cat(1, 0), Shirt(Snow).Striped(Slate).Dungarees(Navy), Cap(Navy, Berry), Neckerchief(Berry)),
            Card(101, 1, Cat(1, 1), Shirt(Snow).Tie(Gold).Jacket(Wine, Gold), PeakedCap(Wine, Gold)),
            Card(101, 2, Cat(1, 2), Shirt(Teal).Braided(), TopHat(Night, Berry), WindUpKey, Epaulettes),

            // The ticket hall.
            Card(102, 0, Cat(2, 0), Shirt(Snow).Waistcoat(Teal), Pillbox(Teal), BowTie(Gold)),
            Card(102, 1, Cat(2, 1), Shirt(Snow).Jacket(Plum, Gold), PeakedCap(Plum, Pink), Satchel(Berry)),
            Card(102, 2, Cat(2, 2), Shirt(Berry).Striped(Snow), Treat(Treats.Popcorn, 1.3f), Ruff(Lemon), Balloon(Sky)),

            // The carousel.
            Card(103, 0, Cat(3, 0), Shirt(Sky).Braided(), Shako(Sky, Pink)),
            Card(103, 1, Cat(3, 1), Shirt(Snow).Jacket(Berry, Gold), TopHat(Berry, Gold), Epaulettes),
            Card(103, 2, Cat(3, 2), Shirt(Snow).Starred(Lilac), UnicornHorn, Wings(Heather), Tutu(Pink, Sky)),

            // The duck boats.
            Card(104, 0, Cat(4, 0), Shirt(Snow).SailorCollar(Denim), SailorCap(Denim)),
            Card(104, 1, Cat(4, 1), Shirt(Snow).Striped(Navy).Jacket(Navy, Gold), PeakedCap(Snow, Navy)),
            Card(104, 2, Cat(4, 2), Shirt(Lemon), Treat(Treats.Duckling, 1.35f), SwimRing(Coral), Neckerchief(Sky)),

            // The swinging ship.
            Card(105, 0, Cat(5, 0), Shirt(Snow).Striped(Berry).Belt(Mocha), Kerchief(Night), Neckerchief(Gold)),
            Card(105, 1, Cat(5, 1), Shirt(Pine).Belt(Mocha), Helmet(Smoke), Horns, Scarf(Ivory), Shield(Berry)),
            Card(105, 2, Cat(5, 2), Shirt(Snow).Jacket(Wine, Gold).Belt(Night), Bicorne(Night), Feather(Berry), Cape(Navy)),

            // The rodeo.
            Card(106, 0, Cat(7, 0), Shirt(Snow).Checked(Berry).Dungarees(Denim), Cowboy(Biscuit, Berry)),
            Card(106, 1, Cat(7, 1), Shirt(Ivory).Waistcoat(Cocoa).StarBadge(),
                Cowboy(Mocha, Gold), Neckerchief(Teal), Skirt(Denim)),
            Card(106, 2, Cat(7, 2), Shirt(Snow).Dotted(Night),
                Horns, Pin(pin => Trinkets.Flower(pin, Lemon)), Bell(Berry), Cape(Berry)),

            // The log flume.
            Card(107, 0, Cat(8, 0), Shirt(Lemon).Jacket(Lemon, Amber), RainHat(Lemon)),
            Card(107, 1, Cat(8, 1), Shirt(Snow).Waistcoat(Coral, Snow).Belt(Night), Propeller(Teal, Snow), Medal(Teal)),
            Card(107, 2, Cat(8, 2), Shirt(Leaf).Dotted(Lime), FrogHat, SwimRing(Sky)),
        ];

        // Single throws unless exactly one look matches, so one wrong pair stops the whole array.
        // The breed is the tower cat's own object, not a copy.
        CatBreed Cat(int crew, int grade) => tower.Single(look => look.Crew == crew && look.Grade == grade).Breed;
    }
}
