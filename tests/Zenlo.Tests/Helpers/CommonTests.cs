/*
 * Covers the Common helpers in two classes. CommonTests handles pure data: URL-safe Base64,
 * removal of the UTF-8 byte order mark, and text and URL conversion. CommonSceneTests needs a
 * running HeadlessHost, because its helpers look up or create named GameObjects and attach
 * components given by type name.
 */
using System.Text;
using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

public class CommonTests
{
    /// <summary>
    /// In standard Base64 the first row would be "+/8="; the URL-safe form swaps in - and _ and
    /// drops the padding, which decoding must work out again from the length.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFB, 0xFF }, "-_8")]
    [InlineData(new byte[] { }, "")]
    [InlineData(new byte[] { 0x00 }, "AA")]
    [InlineData(new byte[] { 0x00, 0x00, 0x00 }, "AAAA")]
    [InlineData(new byte[] { 0xFF, 0xFE, 0xFD, 0xFC }, "__79_A")]
    public void URL_safe_Base64_round_trips_without_padding(byte[] bytes, string text)
    {
        Assert.Equal(text, Common.URLBase64Encode(bytes));
        Assert.Equal(bytes, Common.URLBase64Decode(text));
    }

    /// <summary>
    /// Lengths 1 and 5 leave one character over after groups of four; its 6 bits cannot make a
    /// byte, so no input encodes to such a length.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("AAAAA")]
    [InlineData("A@AA")]
    [InlineData("ab*d")]
    public void URL_safe_Base64_rejects_bad_lengths_and_characters(string text)
        => Assert.Throws<FormatException>(() => Common.URLBase64Decode(text));

    /// <summary>
    /// Each row gives a buffer, its text and its bytes after removal. The mark is stripped only
    /// when more data follows it: a buffer of exactly those three bytes keeps them, as does one
    /// with the mark further in.
    /// </summary>
    public static TheoryData<byte[]?, string?, byte[]?> BomCases => new()
    {
        { null, null, null },
        { new byte[] { 0xEF, 0xBB, 0xBF, 0x41 }, "A", new byte[] { 0x41 } },
        { new byte[] { 0xEF, 0xBB, 0xBF }, "\uFEFF", new byte[] { 0xEF, 0xBB, 0xBF } },
        { new byte[] { 0x41, 0xEF, 0xBB, 0xBF }, "A\uFEFF", new byte[] { 0x41, 0xEF, 0xBB, 0xBF } },
        { Encoding.UTF8.GetBytes("中"), "中", Encoding.UTF8.GetBytes("中") },
        { new byte[] { }, "", new byte[] { } },
    };

    [Theory]
    [MemberData(nameof(BomCases))]
    public void Byte_order_mark_is_removed_only_from_longer_buffers(byte[]? buffer, string? text, byte[]? bytes)
    {
        Assert.Equal(text, Common.RemoveBOMRetString(buffer));
        Assert.Equal(bytes, Common.RemoveBOMRetByte(buffer));
    }

    [Fact]
    public void Buffer_without_a_mark_comes_back_itself_and_one_with_it_is_copied()
    {
        byte[] plain = { 1, 2, 3, 4 };
        byte[] marked = { 0xEF, 0xBB, 0xBF, 1 };
        // Without a mark the caller gets its own array back, so changing the result changes the
        // input; with a mark the result is a separate array and the input keeps its first byte.
        Assert.Same(plain, Common.RemoveBOMRetByte(plain));
        Assert.NotSame(marked, Common.RemoveBOMRetByte(marked));
        Assert.Equal(0xEF, marked[0]);
    }

    [Fact]
    public void Text_and_url_helpers()
    {
        Assert.Equal(new byte[] { 0xE4, 0xB8, 0xAD }, Common.GetBytesUTF8("中"));
        Uri uri = Common.GetPathAndQueryFromURL("https://example.test:8080/a/b?x=1");
        Assert.Equal("/a/b?x=1", uri.PathAndQuery);
        // The result is an absolute Uri that keeps the explicit port, more than the path and query
        // in the method's name.
        Assert.Equal(8080, uri.Port);
        Assert.Throws<UriFormatException>(() => Common.GetPathAndQueryFromURL("not a url"));
    }
}

/// <summary>
/// Each test owns a host and disposes it, as the test for a missing RUZ relies on no such object
/// being left by another.
/// </summary>
public class CommonSceneTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    // Components named by scripts must be registered, as the player registers its own.
    public CommonSceneTests() => ComponentTypes.Register(typeof(Panel));

    public void Dispose() => m_Host.Dispose();

    public sealed class Panel : Behaviour { }

    [Fact]
    public void RUZ_children_are_found_or_created_with_their_component()
    {
        var ruz = new GameObject("RUZ");

        Component made = Common.AddRUZGameObject("Audio", nameof(Panel));
        // The second call uses the full type name and must find both the child and its component,
        // so the short and full names resolve to the same type.
        Component again = Common.AddRUZGameObject("Audio", typeof(Panel).FullName!);

        Assert.IsType<Panel>(made);
        Assert.Same(made, again);
        Assert.Same(ruz.transform, made.transform.parent);
        Assert.Equal(1, ruz.transform.childCount);
    }

    [Fact]
    public void Missing_RUZ_and_unknown_component_names_fail()
    {
        // Must run before the next line creates RUZ: the parent is required and is not made on
        // demand.
        Assert.Throws<InvalidOperationException>(() => Common.AddRUZGameObject("Audio", nameof(Panel)));
        new GameObject("RUZ");
        // A genuine .NET type that is not a component is refused just like a name that does not
        // exist.
        Assert.Throws<ArgumentException>(() => Common.AddRUZGameObject("Audio", "System.IO.File"));
        Assert.Throws<ArgumentException>(() => Common.AddGameObject("Thing", "NoSuchComponent"));
    }

    [Fact]
    public void AddGameObject_finds_an_object_anywhere_or_makes_one_at_the_top()
    {
        var parent = new GameObject("parent");
        var nested = new GameObject("Nested");
        nested.transform.SetParent(parent.transform);

        // The search reaches objects below the top level and returns the existing one, so no
        // second "Nested" is made at the top.
        Component onNested = Common.AddGameObject("Nested", nameof(Panel));
        Component onNew = Common.AddGameObject("Fresh", nameof(Panel));

        Assert.Same(nested, onNested.gameObject);
        Assert.Null(onNew.transform.parent);
        Assert.Equal("Fresh", onNew.gameObject.name);
    }
}
