/*
 * Turns blocks of blank-separated words into the JSON documents that a NameData carries. Create
 * sends each block through Words and hands the entries to Document, which nests them in an object
 * and keeps its bytes in a DataAsset. Nothing is cached, so each call builds the lists afresh.
 */
using Kestrov;
using Tamrel.Json;

namespace Content.Records;

/// <summary>The made-up players of the leaderboard, and names and places for whoever else needs one.</summary>
internal static class NameLists
{
    private const string Moods = """
        Bouncy Sleepy Turbo Wobbly Mighty Sneaky Fuzzy Dizzy Lucky Grumpy Jolly Zippy Rusty Salty Tiny Mega Cosmic Frosty
        Sunny Stormy Nifty Plucky Snappy Minty Spicy Breezy Loopy Knotty Rowdy Clever Dapper Sticky Peppy Crafty Wild Brave
        """;

    private const string Things = """
        Otter Noodle Badger Pickle Comet Waffle Gecko Mango Walrus Pebble Falcon Muffin Lasso Yeti Turnip Panda Mitten Newt
        Puffin Biscuit Rocket Llama Acorn Squid Bagel Moose Kazoo Beetle Anvil Sprout Heron Taco Wombat Button Lynx Fig
        """;

    private const string FirstNames = """
        Arlen Belka Corvin Dalia Edrin Fenna Garro Halina Ilvo Jessa Korin Lumi Marek Nolla Orrin Pema Quillon Rinna Sorrel
        Tavi Ulric Vesna Wendel Xanna Yorin Zella Brisa Calder Dovin Elwy Farrow Isolde Joren Kessa Lorcan Mirel
        """;

    private const string MiddleNames = """
        Ash Bay Cove Dell Elm Fern Gale Heath Ivy Jay Kit Lark Moss North Oak Pike Quill Reed Sage Thorn Vale Wren Yew Zeph
        """;

    private const string Places = """
        Amberwick Bramblegate Cinderfall Dewhollow Eastmarrow Foxmere Gullhaven Hazelreach Inkwater Juniperton Kettleby
        Larkmoor Mossbridge Nettleford Otterwell Pebblestrand Quinceborough Ropewalk Saltmarrow Thistledown Umberlea Wickerby
        """;

    /// <summary>
    /// Each mood is joined to each thing, with the moods in the outer loop: 36 of each give 1296
    /// names, from BouncyOtter and BouncyNoodle to BraveFig.
    /// </summary>
    public static NameData Create() => new()
    {
        Name = "NameData",
        names = Document(from mood in Words(Moods) from thing in Words(Things) select mood + thing),
        firstNames = Document(Words(FirstNames)),
        middleNames = Document(Words(MiddleNames)),
        places = Document(Words(Places)),
    };

    /// <summary>
    /// Both line-end characters separate words, because the raw strings keep their line breaks;
    /// dropping empty entries absorbs a \r\n pair or a doubled space.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static DataAsset Document(IEnumerable<string> entries)
    {
        var list = new TamJSONArray();
        foreach (string entry in entries)
        {
            list.Add(new TamJSONData(entry));
        }

        using var bytes = new MemoryStream();
        new TamJSONObject { ["content"] = new TamJSONObject { ["names"] = list } }.SaveToStream(bytes);
        // ToArray copies all that was written, wherever the stream's position stands, so nothing
        // has to be rewound.
        return new DataAsset(bytes.ToArray());
    }
}
