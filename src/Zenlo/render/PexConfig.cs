/*
 * Turns the XML form of an emitter description into a configuration object. ParsePexConfig
 * lowercases the text, loads it, checks the root element and passes each child to Read, which
 * picks the target field by element name. Attr, Value and ColorOf fetch the numbers and throw when
 * one is missing or unreadable, so a caller gets a complete configuration or an exception. Angles
 * arrive in degrees and are stored in radians.
 */
using System.Xml;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>Reads an emitter description in its XML form (elements with their numbers in attributes).</summary>
[Zenlo.Lua.LuaExport]
public static class PexConfig
{
    /// <summary>
    /// A new configuration from the whole text; absent elements keep the defaults. Text that is not well-formed, a
    /// missing "particleEmitterConfig" element, a child that is not an element, a missing attribute or an
    /// unreadable number fail the whole read (FormatException).
    /// </summary>
    public static Particle2DConfig ParsePexConfig(string pex)
    {
        // Checked here because ToLowerInvariant would fail on null before Load could make its own
        // check.
        ArgumentNullException.ThrowIfNull(pex);
        // Lowercasing the whole text makes element and attribute names match in any case, which is
        // why the names compared below are all lower case. It would also ruin Base64 image data,
        // so that has to be read from the unchanged text, as Particle2DTexture does.
        XmlDocument doc = Particle2DText.Load(pex.ToLowerInvariant(), "emitter description");
        XmlElement root = doc.DocumentElement is { Name: "particleemitterconfig" } e
            ? e : throw new FormatException("The emitter description has no 'particleEmitterConfig' element.");
        var c = new Particle2DConfig();
        foreach (XmlNode node in root.ChildNodes)
        {
            // Whitespace is dropped while loading, but XML comments are not, so a comment directly
            // under the root ends the read here.
            if (node is not XmlElement el) throw new FormatException($"The emitter description holds a {node.NodeType} node where only elements belong.");
            Read(c, el);
            // Runs after each element, so a NaN minRadiusVariance is already 0 when the next one
            // is read.
            Particle2DText.AfterEntry(c);
        }
        return c;
    }

    private static float Attr(XmlElement el, string name)
    {
        XmlAttribute? a = el.Attributes[name];
        if (a is null) throw new FormatException($"Element '{el.Name}' has no '{name}' attribute.");
        // The key joins element and attribute, so an error names the exact place, such as
        // 'gravity.x'.
        return Particle2DText.Number(a.Value, el.Name + "." + name);
    }

    private static float Value(XmlElement el) => Attr(el, "value");

    /// <summary>
    /// All four channels are required; a colour element without alpha fails the read instead of
    /// keeping a default.
    /// </summary>
    private static Color ColorOf(XmlElement el) => new(Attr(el, "red"), Attr(el, "green"), Attr(el, "blue"), Attr(el, "alpha"));

    /// <summary>
    /// Element names without a case, such as 'texture', are skipped without an error. When an
    /// element occurs twice, the later one overwrites the earlier.
    /// </summary>
    private static void Read(Particle2DConfig c, XmlElement el)
    {
        const float D = Particle2DText.Deg2Rad;
        switch (el.Name)
        {
            case "sourcepositionvariance": c.emitterXVariance = Attr(el, "x"); c.emitterYVariance = Attr(el, "y"); break;
            // The y part changes sign, so y="100" is stored as -100; PlistConfig stores its value
            // unchanged.
            case "gravity": c.gravityX = Attr(el, "x"); c.gravityY = -Attr(el, "y"); break;
            case "emittertype":
            {
                XmlAttribute? a = el.Attributes["value"] ?? throw new FormatException("Element 'emittertype' has no 'value' attribute.");
                // Accepts whole numbers only: "1" is read, while "1.0" is an error, unlike in the
                // property-list form.
                if (!int.TryParse(a.Value.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int type))
                    throw new FormatException($"'emittertype' holds '{a.Value}', which is not an integer.");
                // The cast does not check that the number is a defined emitter type.
                c.emitterType = (Particle2D.EmitterType)type;
                break;
            }
            // Capacity rounds down and limits the result: 250.7 gives 250, and a negative number
            // or NaN gives 0.
            case "maxparticles": c.maxParticles = Particle2DText.Capacity(Value(el), "emitter description"); break;
            // Keeps the lifespan from being zero or negative; a value of 0 becomes 0.01.
            case "particlelifespan": c.lifespan = MathF.Max(0.01f, Value(el)); break;
            case "particlelifespanvariance": c.lifespanVariance = Value(el); break;
            case "startparticlesize": c.startSize = Value(el); break;
            case "startparticlesizevariance": c.startSizeVariance = Value(el); break;
            case "finishparticlesize": c.endSize = Value(el); break;
            case "finishparticlesizevariance": c.endSizeVariance = Value(el); break;
            // Converted without mirroring, so 90 degrees becomes about 1.571; PlistConfig
            // subtracts the angle from 360 first.
            case "angle": c.emitAngle = Value(el) * D; break;
            case "anglevariance": c.emitAngleVariance = Value(el) * D; break;
            case "rotationstart": c.startRotation = Value(el) * D; break;
            case "rotationstartvariance": c.startRotationVariance = Value(el) * D; break;
            case "rotationend": c.endRotation = Value(el) * D; break;
            case "rotationendvariance": c.endRotationVariance = Value(el) * D; break;
            case "speed": c.speed = Value(el); break;
            case "speedvariance": c.speedVariance = Value(el); break;
            case "radialacceleration": c.radialAcceleration = Value(el); break;
            case "radialaccelvariance": c.radialAccelerationVariance = Value(el); break;
            // The sign is reversed here but not in PlistConfig. The variance below keeps its sign.
            case "tangentialacceleration": c.tangentialAcceleration = -Value(el); break;
            case "tangentialaccelvariance": c.tangentialAccelerationVariance = Value(el); break;
            case "maxradius": c.maxRadius = Value(el); break;
            case "maxradiusvariance": c.maxRadiusVariance = Value(el); break;
            case "minradius": c.minRadius = Value(el); break;
            case "minradiusvariance": c.minRadiusVariance = Value(el); break;
            case "rotatepersecond": c.rotatePerSecond = Value(el) * D; break;
            case "rotatepersecondvariance": c.rotatePerSecondVariance = Value(el) * D; break;
            case "startcolor": c.startColor = ColorOf(el); break;
            case "startcolorvariance": c.startColorVariance = ColorOf(el); break;
            case "finishcolor": c.endColor = ColorOf(el); break;
            case "finishcolorvariance": c.endColorVariance = ColorOf(el); break;
            case "duration":
                c.defaultDuration = Value(el);
                // Zero or a negative duration marks the effect as looping; a positive one leaves
                // the flag as it was.
                if (c.defaultDuration <= 0f) c.isLooop = true;
                break;
        }
    }
}
