/*
 * Checks the JSON form of the saved record in both directions. DataJsonWriter must produce a fixed
 * text in the order given by DataFields, and DataJsonReader must accept looser documents but throw
 * DataFormatException on wrong types. Most tests write or read a Data record and look at single
 * fields through Block, which counts from 1.
 */
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.Shell;

public class DataDocumentTests
{
    [Fact]
    public void Default_record_is_written_field_by_field_in_document_order()
    {
        // The whole text is compared, so a change in field order, spacing or any default value
        // fails here.
        Assert.Equal(ShellFixtures.Read("default-document.json"), DataJsonWriter.Write(new Data()));
    }

    [Fact]
    public void Record_has_a_version_five_blocks_of_36_fields_and_four_previews()
    {
        var names = DataFields.InOrder.Select(f => f.Name).ToList();
        // 1 version + 5 * 36 block fields + 4 previews = 185.
        Assert.Equal(185, names.Count);
        Assert.Equal("version", names[0]);
        Assert.Equal(new[] { "Theme_1", "Charnum_1", "Item_1" }, names.Skip(1).Take(3));
        // Index 78 skips the version and two whole blocks, then lands on the sixth field of block
        // 3. Index 180 is the last field of block 5, just before the previews.
        Assert.Equal("CustomTransfom_3", names[1 + 2 * 36 + 5]);
        Assert.Equal("mouth2pos_5", names[180]);
        Assert.Equal(new[] { "preview_1", "preview_2", "preview_3", "preview_4" }, names.Skip(181));
    }

    public static TheoryData<float> AwkwardFloats => new()
    {
        0.1f, -0.069f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, -float.MaxValue, 1e-7f, 123456789f, float.NaN, float.PositiveInfinity,
    };

    [Theory, MemberData(nameof(AwkwardFloats))]
    public void Every_float_reads_back_bit_for_bit(float value)
    {
        var data = new Data();
        // One value goes into a single field and one into a list element, so both forms of number
        // are covered.
        data.Block(3).eye1pos = value;
        data.Block(4).dotx2[2] = value;

        var read = DataJsonReader.Read(DataJsonWriter.Write(data));

        // Comparing bits tells -0 from 0, which are equal as floats.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read.Block(3).eye1pos));
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read.Block(4).dotx2[2]));
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("안녕 \"별\"\\B\\3\\日本", "안녕 \"별\"\\B\\3\\日本")]
    public void Caption_round_trips_and_an_unset_one_becomes_empty(string? caption, string expected)
    {
        var data = new Data();
        data.Block(2).loadtext = caption!;

        var json = DataJsonWriter.Write(data);

        Assert.Equal(expected, DataJsonReader.Read(json).Block(2).loadtext);
        // A null caption is written as an empty string, never as JSON null.
        if (caption == null) Assert.Contains("\"loadtext_2\": \"\",", json);
    }

    [Fact]
    public void Reader_takes_any_order_and_spacing_ignores_unknown_fields_and_keeps_list_lengths()
    {
        var data = DataJsonReader.Read(ShellFixtures.Read("sparse-old-document.json"));

        Assert.Equal(1, data.version);
        Assert.Equal(5, data.Block(2).Theme);
        // List lengths come from the document and are not padded or cut to those of the default
        // record.
        Assert.Equal(30, data.Block(1).Item.Count);
        Assert.Equal("A_3_2", data.Block(1).Item[0]);
        Assert.Equal(new[] { true, true }, data.Block(1).Charbool);
        Assert.Equal(3, data.Block(4).weather.Count);
        Assert.Equal(0.25f, data.Block(1).mouth1pos);
        // Absent fields keep the record's defaults.
        Assert.Equal(2, data.Block(2).Charnum);
        Assert.Equal(new Data().Block(3).Item, data.Block(3).Item);
        Assert.Equal(-0.195f, data.Block(5).brow2pos);
        Assert.Equal("none", data.preview_4);
        Assert.Equal("", data.Block(1).loadtext);
    }

    /// <summary>
    /// The rows cover empty and cut-off text, a root that is not an object, and values of the wrong
    /// kind, alone or inside a list. Two are about range: 99999999999 is above the int limit of
    /// 2147483647, and 1e60 is above the float limit of about 3.4e38. As Read throws, the caller
    /// gets no half-filled record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"version\": 2, \"Theme_1\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Theme_1\": \"three\"}")]
    [InlineData("{\"Theme_1\": 2.5}")]
    [InlineData("{\"Charnum_1\": 99999999999}")]
    [InlineData("{\"phairsep1_2\": 1}")]
    [InlineData("{\"Item_1\": \"A_0_1\"}")]
    [InlineData("{\"Item_1\": [\"A_0_1\", 3]}")]
    [InlineData("{\"Charbool_3\": [true, null]}")]
    [InlineData("{\"eye1pos_1\": \"-0.2\"}")]
    [InlineData("{\"CharTransform_1\": [1e60]}")]
    [InlineData("{\"BGtex_1\": null}")]
    public void Malformed_documents_and_wrong_types_are_refused_whole(string json)
    {
        Assert.Throws<DataFormatException>(() => DataJsonReader.Read(json));
    }

    [Fact]
    public void Default_lists_are_separate_copies_of_the_default_look()
    {
        var data = new Data();
        // If blocks shared one list with each other or with OrigData.Default, these edits would
        // appear in the reads below.
        data.Block(1).Item[0] = "A_5_2";
        data.Block(2).Colors[0] = "000000";

        Assert.Equal("A_0_1", data.Block(2).Item[0]);
        Assert.Equal("A_0_1", OrigData.Default.Item[0]);
        Assert.Equal("F5ECE6", new Data().Block(2).Colors[0]);
    }
}
