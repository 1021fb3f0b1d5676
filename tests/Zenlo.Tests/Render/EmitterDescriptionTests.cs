/*
 * Checks that PexConfig and PlistConfig turn emitter descriptions into a Particle2DConfig, and
 * that Particle2DTexture finds an effect's image by name or inside the text. Pex and Plist wrap a
 * body in a valid document, so the conversion tests state only the values of interest. The two
 * formats differ in signs and angles, which is why each has a conversion test of its own. The
 * sample effects come from the content folder, found by walking up from the test binaries.
 */
using System.IO.Compression;
using Zenlo.Engine;

namespace Zenlo.Tests.Render;

/// <summary>The XML and property-list readers of emitter descriptions, the sample effects and embedded images.</summary>
public class EmitterDescriptionTests
{
    /// <summary>
    /// Radians per degree: the descriptions give angles in degrees and the config holds radians.
    /// </summary>
    private const float D = MathF.PI / 180f;

    private static string Pex(string body) => $"<?xml version=\"1.0\"?><particleEmitterConfig>{body}</particleEmitterConfig>";

    /// <summary>
    /// The DOCTYPE is there on purpose, since the reader has to accept a list that carries one.
    /// </summary>
    private static string Plist(string body) => $"<?xml version=\"1.0\"?><!DOCTYPE plist SYSTEM \"plist.dtd\"><plist version=\"1.0\"><dict>{body}</dict></plist>";

    private static string Effects(string file) => File.ReadAllText(EffectsPath(file));

    /// <summary>
    /// Tries the binaries' folder and then each parent until one contains the effect, and throws
    /// once the root has been passed.
    /// </summary>
    private static string EffectsPath(string file)
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            string path = Path.Combine(d.FullName, "content", "Resources", "Effects", file);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(file);
    }

    /// <summary>
    /// Names match in any case, as Gravity and ANGLE show. This form flips the sign of vertical
    /// gravity (40 to -40) and of tangential acceleration (7 to -7), raises a lifespan of 0 to 0.01
    /// and cuts 12.9 particles to 12.
    /// </summary>
    [Fact]
    public void The_xml_form_converts_by_its_table_and_keeps_defaults_for_absent_elements()
    {
        Particle2DConfig c = PexConfig.ParsePexConfig(Pex(
            "<Gravity x='3' y='40'/><ANGLE value='90'/><tangentialAcceleration value='7'/><rotationStart value='30'/>" +
            "<particleLifeSpan value='0'/><maxParticles value='12.9'/><startColor red='0.1' green='0.2' blue='0.3' alpha='0.4'/>" +
            "<emitterType value='1'/><rotatePerSecond value='180'/><texture name='Spark.png'/><duration value='2'/>"));
        Assert.Equal(3f, c.gravityX);
        Assert.Equal(-40f, c.gravityY);
        Assert.Equal(90f * D, c.emitAngle, 5);
        Assert.Equal(-7f, c.tangentialAcceleration);
        Assert.Equal(30f * D, c.startRotation, 5);
        Assert.Equal(0.01f, c.lifespan);
        Assert.Equal(12, c.maxParticles);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), c.startColor);
        Assert.Equal(Particle2D.EmitterType.RADIAL, c.emitterType);
        Assert.Equal(MathF.PI, c.rotatePerSecond, 5);
        Assert.Equal(2f, c.defaultDuration);
        Assert.True(c.isLooop);
        // Untouched: the record's defaults.
        Assert.Equal(100f, c.speed);
        Assert.Equal(49.53f, c.startSizeVariance);
    }

    /// <summary>
    /// Here gravity and tangential acceleration keep their signs, while angles are taken from a
    /// full turn: 90 becomes 270 and 30 becomes 330. An emitter type of 1.9 counts as 1, and NaN
    /// reads as 0.
    /// </summary>
    [Fact]
    public void The_property_list_form_converts_by_its_table()
    {
        Particle2DConfig c = PlistConfig.ParsePlistConfig(Plist(
            "<key>gravityy</key><real>40</real><key>angle</key><real>90</real><key>tangentialAcceleration</key><real>7</real>" +
            "<key>rotationEnd</key><real>30</real><key>emitterType</key><real>1.9</real><key>finishColorAlpha</key><real>0.5</real>" +
            "<key>textureFileName</key><string>x.png</string><key>minRadiusVariance</key><real>NaN</real><key>duration</key><real>-1</real>"));
        Assert.Equal(40f, c.gravityY);
        Assert.Equal(270f * D, c.emitAngle, 5);
        Assert.Equal(7f, c.tangentialAcceleration);
        Assert.Equal(330f * D, c.endRotation, 5);
        Assert.Equal(Particle2D.EmitterType.RADIAL, c.emitterType);
        Assert.Equal(0.5f, c.endColor.a);
        Assert.Equal(0f, c.minRadiusVariance);
        Assert.Equal(-1f, c.defaultDuration);
        Assert.True(c.isLooop);
    }

    /// <summary>
    /// In order: an unclosed root, a wrong root name, a comment among the elements, a missing
    /// value, a value that is no number, gravity without y, and a fractional emitter type, which
    /// the property-list form would accept.
    /// </summary>
    [Theory]
    [InlineData("<particleEmitterConfig><speed value='1'/>")]
    [InlineData("<?xml version=\"1.0\"?><emitter><speed value='1'/></emitter>")]
    [InlineData("<particleEmitterConfig><!-- note --><speed value='1'/></particleEmitterConfig>")]
    [InlineData("<particleEmitterConfig><speed/></particleEmitterConfig>")]
    [InlineData("<particleEmitterConfig><speed value='fast'/></particleEmitterConfig>")]
    [InlineData("<particleEmitterConfig><gravity x='1'/></particleEmitterConfig>")]
    [InlineData("<particleEmitterConfig><emitterType value='1.5'/></particleEmitterConfig>")]
    public void Bad_xml_descriptions_fail_the_whole_read(string text)
        => Assert.Throws<FormatException>(() => PexConfig.ParsePexConfig(text));

    /// <summary>
    /// In order: a cut-off document, an array in place of the dict, a number that does not parse, a
    /// key without a value, and loose text between the entries.
    /// </summary>
    [Theory]
    [InlineData("<plist><dict><key>speed</key><real>1</real>")]
    [InlineData("<plist><array/></plist>")]
    [InlineData("<plist><dict><key>speed</key><real>slow</real></dict></plist>")]
    [InlineData("<plist><dict><key>speed</key></dict></plist>")]
    [InlineData("<plist><dict>text<key>speed</key><real>1</real></dict></plist>")]
    public void Bad_property_lists_fail_the_whole_read(string text)
        => Assert.Throws<FormatException>(() => PlistConfig.ParsePlistConfig(text));

    [Fact]
    public void A_giant_capacity_is_clamped_with_a_warning()
    {
        var warnings = new List<string>();
        void OnLog(string message, string stack, LogType type) { if (type == LogType.Warning) warnings.Add(message); }
        Log.messageReceived += OnLog;
        try
        {
            Assert.Equal(Particle2D.MAX_NUM_PARTICLES, PexConfig.ParsePexConfig(Pex("<maxParticles value='1000000000'/>")).maxParticles);
            Assert.Equal(Particle2D.MAX_NUM_PARTICLES, PlistConfig.ParsePlistConfig(Plist("<key>maxParticles</key><real>1e9</real>")).maxParticles);
        }
        finally { Log.messageReceived -= OnLog; }
        // One warning from each reader, and each quotes the number asked for, even where the text
        // was written as 1e9.
        Assert.Equal(2, warnings.Count(w => w.Contains("1000000000")));
    }

    [Fact]
    public void The_sample_effects_load_with_their_textures()
    {
        string pex = Effects("Confetti.pex"), plist = Effects("Glints.plist");
        Particle2DConfig confetti = PexConfig.ParsePexConfig(pex);
        Particle2DConfig glints = PlistConfig.ParsePlistConfig(plist);
        Assert.Equal(Particle2D.EmitterType.GRAVITY, confetti.emitterType);
        Assert.Equal(140, confetti.maxParticles);
        Assert.Equal(Particle2D.EmitterType.RADIAL, glints.emitterType);
        // Find returns the image name and the embedded data; this effect only names its image, so
        // the second part is null.
        Assert.Equal(("ConfettiPiece.png", (string?)null), Particle2DTexture.Find(pex));
        // The image is inside the text, so no callback for named images is needed.
        Texture2D? embedded = Particle2DTexture.Load(plist, null);
        Assert.Equal(32, embedded!.width);
        byte[]? asked = null;
        // The empty array only marks that the callback was asked; its null answer becomes the
        // result.
        Assert.Null(Particle2DTexture.Load(pex, name => { asked = Array.Empty<byte>(); return null; }));
        Assert.NotNull(asked);
    }

    [Fact]
    public void Scripts_load_the_named_image_from_the_resources_and_the_embedded_one_from_the_text()
    {
        string pex = Effects("Confetti.pex");
        string previous = Resources.root;
        // Two steps up from the file, past Effects, is the folder that resource paths start from.
        Resources.root = Path.GetDirectoryName(Path.GetDirectoryName(EffectsPath("Confetti.pex")))!;
        try
        {
            Assert.Equal(16, Particle2DTexture.LoadFromResources(pex, "Effects")!.width);
            // The folder does not exist, which is no obstacle because an embedded image never
            // looks there.
            Assert.Equal(32, Particle2DTexture.LoadFromResources(Effects("Glints.plist"), "Nowhere")!.width);
            // A name that climbs out of the folder gives no texture instead of an exception.
            Assert.Null(Particle2DTexture.LoadFromResources(Pex("<texture name='../../secret.png'/>"), "Effects"));
        }
        finally { Resources.root = previous; }
    }

    [Fact]
    public void Damaged_embedded_images_are_clear_errors()
    {
        Assert.Contains("Base64", Assert.Throws<FormatException>(() => Particle2DTexture.FromEmbedded("***")).Message);
        byte[] gz = Gzip(new byte[64]);
        // A plain gzip header takes ten bytes, so both inverted bytes lie behind it: the signature
        // stays valid and the damage shows only while unpacking.
        gz[12] ^= 0xff;
        gz[20] ^= 0xff;
        Assert.Throws<FormatException>(() => Particle2DTexture.FromEmbedded(Convert.ToBase64String(gz)));
        // A small stream that inflates past the bound stops there.
        Assert.Contains("inflates", Assert.Throws<FormatException>(() => Particle2DTexture.FromEmbedded(Convert.ToBase64String(Gzip(new byte[Particle2DTexture.MaxImageBytes + 1])))).Message);
    }

    /// <summary>
    /// The GZipStream has to be closed before ToArray, because it writes its last block and
    /// checksum on disposal; leaveOpen keeps the memory stream open past that.
    /// </summary>
    private static byte[] Gzip(byte[] data)
    {
        var ms = new MemoryStream();
        using (var gz = new GZipStream(ms, CompressionLevel.SmallestSize, true)) gz.Write(data);
        return ms.ToArray();
    }
}
