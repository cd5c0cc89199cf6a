/*
 * Holds Codec.Text.Write to the exact output of JsonSerializer, quotes included, for punctuation,
 * escapes, control characters and Korean, Japanese and accented text.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.Shell;

public class TextCodecTests
{
    [Theory]
    [InlineData("iVBORw0KGgo+/=")]
    [InlineData("every printable: !#$%&'()*+,-./:;<=>?@[]^_`{|}~")]
    [InlineData("quote \" and backslash \\")]
    [InlineData("line\nbreak\ttab\u007f")]
    [InlineData("한국어 日本語 café")]
    public void Texts_are_written_as_the_serialiser_would_write_them(string value)
    {
        var text = new StringBuilder();
        Codec.Text.Write(text, value);
        // The relaxed encoder leaves characters such as + and < as they are, where the default one
        // would escape them.
        Assert.Equal(JsonSerializer.Serialize(value, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }), text.ToString());
    }
}
