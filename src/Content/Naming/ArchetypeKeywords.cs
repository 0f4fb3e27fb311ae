/*
 * Maps the last meaningful word of an item name to the shape family its model is built from. The
 * words are kept as space-separated lists per archetype, and Build flattens them once into a
 * dictionary when the class is initialised. ItemNameParser asks TryGet for a name's head noun and
 * falls back to Compound when it returns false. Matching is ordinal, so an entry must have the
 * same capitals as the word the parser cuts from the name.
 */
namespace Selk.Content.Naming;

/// <summary>The keyword table: the head noun of an object's name and the archetype its model is built from.</summary>
public static class ArchetypeKeywords
{
    /// <summary>
    /// Must stay above Table: static fields are initialised in textual order, and Build reads this
    /// one. Each entry has to be a single word as the parser splits names, so "RoadSign" is found
    /// through "Sign", while digits and runs of capitals such as "2" and "VR" stand as words of
    /// their own.
    /// </summary>
    private static readonly (EItemArchetype Archetype, string Words)[] Groups =
    [
        (EItemArchetype.Ball, "Lime Mango Ball Balloon Bomb Globe Apple Orange Lemon Plum Pear Grape Tomato Potato Egg Pearl Buoy Acorn Avocado Garlic Onion Peanut Pistachio Raspberry Strawberry Watermelon Cookie Donut Macaron Burger Croissant Virus Pineapple Bean Candy Chocolate Bowl Cauldron Mushroom Pepper Cucumber Carrot Corn Banana Pickle Sausage Bear Crystal Diamond Grenade"),
        (EItemArchetype.Box, "Bread Box Crate Chest Cube Dice Brick Book Notepad Briefcase Luggage Backpack Present Container Cage Kit Cart Fridge Oven Toaster Microwave Radio Boombox Jukebox Television Laptop Tablet Phone Remote Controller Handheld Joystick Camera Typewriter Generator Battery Mailbox Clapboard Blueprint Papyrus Paper Canvas Deck Pack Bag Cover Tag Soap Scourer Cake Waffle Sushi Taco Nachos Pizza Slice Ham Cupcake Sarcophagus Pyramid Stack Plank Planks Log Pallet Barricades House Detonator Machine Mixer Grill Model Drone System Scale Chip Record Level Tape Clock Watch"),
        (EItemArchetype.CanOrBottle, "Shampoo Detergent Polish Can Bottle Cup Mug Glass Goblet Jar Thermos Canteen Cask Barrel Bucket Pot Vase Tube Candle Lotion Sunblock Ointment Medicine Spray Milkshake Coffee Cream Drops Roll Spool Cylinder Pipe Hose Filter Oil Extinguisher Hydrant Lantern Lamp Light Lights Beacon Lighthouse Battery Teapot Kettlebell Flakes Popcorn Fries Matches Lighter Straw Exhaust Thermometer Microphone Flashlight Spyglass Telescope Binoculars Microscope Drum Tambourine Maracas"),
        (EItemArchetype.Cone, "Cone Tree Tent Hat Cap Funnel Popsicle Lollipop Trophy Bishop Pawn Queen King Knight Rook Triangle Seashell Bell Mask Helmet Goggles Glasses Sunglasses Headphones Heaphones Snorkel Flippers Boot Shoe Skates Glove Mitt"),
        (EItemArchetype.Ring, "Ring Bearing Locknut Wheel Rims Gears Horseshoe Hook Reel Donut Circle Medal Badge Compass Hanger Rope Roller Whip"),
        (EItemArchetype.Disc, "Disc Frisbee Plate Pan Palette Board Shield Clover Smiley Record Cookie Coin Dartboard Paddle Racket Pillow Towel Karemat Skateboard Surfboard Plus Stingray Starfish Jellyfish Flag Easel Standee Sign"),
        (EItemArchetype.ToolWithHandle, "Bat Club Hammer Jackhammer Screwdriver Screw Wrench Saw Handsaw Chainsaw Axe Hatchet Pickaxe Shovel Rake Broom Brush Dustpan Trowel Spatula Knife Machete Sickle Shears Scissors Razor Grater Plunger Crowbar Mace Wand Stick Oar Umbrella Chalk Blower Mower Gun Revolver Shotgun Weapon Cannon Harp Guitar Violin Flute Trumpet Harmonica Tee Spoiler Bone Sword"),
        (EItemArchetype.Vehicle, "Car Bus Taxi Train Ship Submarine Kayak Helicopter Motorcycle Excavator Forklift Handcar Minecart Wheelbarrow Turbo"),
        (EItemArchetype.Furniture, "Chair Sofa Bench Table Deckchair Seat Ladder Stepladder Sawhorse Fence Rack Stand Piano Gramophone Anchor Cabinet Shelf"),
        (EItemArchetype.Glyph, "A C E G H I M N O P R S U X VR 2 One Two Four Six Eight Nine Ten Twelve Fourteen Ankh Radioactive"),
        (EItemArchetype.Plant, "Broccoli Flowers Rose Daisy Lily Lotus Sunflower Gerbera Hibiscus Campanula Bouquet Wheat Clover"),
        (EItemArchetype.Figure, "Bunny Female Doll Duck Dog Fish Whale Crab Cockroach Oyster Anubis Bear Knight"),
    ];

    /// <summary>
    /// On a miss the lookup leaves the archetype at its default, which is Ball, so callers have to
    /// go by the returned bool.
    /// </summary>
    private static readonly Dictionary<string, EItemArchetype> Table = Build();

    /// <summary>Every known head noun with its archetype.</summary>
    public static IReadOnlyDictionary<string, EItemArchetype> Entries => Table;

    /// <summary>The archetype of <paramref name="noun"/>, or false when the table does not know it.</summary>
    public static bool TryGet(string noun, out EItemArchetype archetype) => Table.TryGetValue(noun, out archetype);

    private static Dictionary<string, EItemArchetype> Build()
    {
        // A word listed under two archetypes keeps the first, so the order of the groups settles it.
        var table = new Dictionary<string, EItemArchetype>(StringComparer.Ordinal);
        // Moving a group changes the shape of words it shares with another. "Battery" is under Box
        // and CanOrBottle and becomes a Box; "Knight" is under Cone and Figure and becomes a Cone.
        foreach (var (archetype, words) in Groups)
        {
            foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // TryAdd skips a repeated word, where Add would throw and make the whole class
                // unusable.
                table.TryAdd(word, archetype);
            }
        }

        return table;
    }
}
