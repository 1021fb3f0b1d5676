/*
 * Turns the property-list form of an emitter description into a configuration object.
 * ParsePlistConfig walks the children of the top dict, pairs each key element with the node right
 * after it, and lets Read store the value under the lowercased key. Numbers are parsed only for
 * keys that Read knows, and one bad number fails the whole read. Signs and angles follow different
 * rules from those in PexConfig, so a change to one reader should not be copied blindly to the
 * other.
 */
using System.Xml;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>Reads an emitter description in its property-list form (key elements each followed by its value).</summary>
[Zenlo.Lua.LuaExport]
public static class PlistConfig
{
    /// <summary>
    /// A new configuration from the whole text; absent keys keep the defaults. Text that is not well-formed, a
    /// missing "plist/dict", a child that is not an element, a key without a value after it or an unreadable
    /// number fail the whole read (FormatException).
    /// </summary>
    public static Particle2DConfig ParsePlistConfig(string plist)
    {
        // Load also rejects null text, so no separate check is needed before it.
        XmlDocument doc = Particle2DText.Load(plist, "property list");
        XmlElement dict = Particle2DText.PlistDict(doc) ?? throw new FormatException("The property list has no 'plist/dict' element.");
        var c = new Particle2DConfig();
        foreach (XmlNode node in dict.ChildNodes)
        {
            if (node is not XmlElement el) throw new FormatException($"The property list holds a {node.NodeType} node where only elements belong.");
            // The loop visits value elements too; they are passed over here because their key has
            // already read them through NextSibling.
            if (!string.Equals(el.Name, "key", StringComparison.OrdinalIgnoreCase)) continue;
            // Required even for keys that Read does not know. Two keys in a row make the second
            // one the value of the first, and it is then read as a key in its own turn.
            XmlNode value = el.NextSibling ?? throw new FormatException($"Key '{el.InnerText}' has no value after it.");
            // Trimmed and lowercased to match the case labels, so ' GravityX ' is found as
            // 'gravityx'.
            Read(c, el.InnerText.Trim().ToLowerInvariant(), value);
            Particle2DText.AfterEntry(c);
        }
        return c;
    }

    private static void Read(Particle2DConfig c, string key, XmlNode value)
    {
        const float D = Particle2DText.Deg2Rad;
        // A local function rather than a value read up front: text is parsed only when a case
        // calls it, so keys with other content, such as textureFileName, pass through without a
        // number error.
        float V() => Particle2DText.Number(value.InnerText, key);
        switch (key)
        {
            case "sourcepositionvariancex": c.emitterXVariance = V(); break;
            case "sourcepositionvariancey": c.emitterYVariance = V(); break;
            // Both gravity parts are stored as written, while PexConfig reverses the sign of y.
            case "gravityx": c.gravityX = V(); break;
            case "gravityy": c.gravityY = V(); break;
            // The number is read as a float and its fraction dropped, so "1.9" gives type 1. The
            // cast does not check that the type is defined.
            case "emittertype": c.emitterType = (Particle2D.EmitterType)(int)Math.Clamp(MathF.Truncate(V()), int.MinValue, int.MaxValue); break;
            // A fraction is rounded down, a negative number or NaN gives 0, and a request above
            // the emitter's maximum is cut to it with a warning.
            case "maxparticles": c.maxParticles = Particle2DText.Capacity(V(), "property list"); break;
            // The floor of 0.01 replaces zero and negative lifespans.
            case "particlelifespan": c.lifespan = MathF.Max(0.01f, V()); break;
            case "particlelifespanvariance": c.lifespanVariance = V(); break;
            case "startparticlesize": c.startSize = V(); break;
            case "startparticlesizevariance": c.startSizeVariance = V(); break;
            case "finishparticlesize": c.endSize = V(); break;
            case "finishparticlesizevariance": c.endSizeVariance = V(); break;
            // Mirrors the direction before converting: 90 becomes 270 degrees, about 4.712
            // radians. The start and end rotations below are treated the same way.
            case "angle": c.emitAngle = (360f - V()) * D; break;
            // A variance is a spread and not a direction, so it is converted without being
            // subtracted from 360.
            case "anglevariance": c.emitAngleVariance = V() * D; break;
            case "rotationstart": c.startRotation = (360f - V()) * D; break;
            case "rotationstartvariance": c.startRotationVariance = V() * D; break;
            case "rotationend": c.endRotation = (360f - V()) * D; break;
            case "rotationendvariance": c.endRotationVariance = V() * D; break;
            case "speed": c.speed = V(); break;
            case "speedvariance": c.speedVariance = V(); break;
            case "radialacceleration": c.radialAcceleration = V(); break;
            case "radialaccelvariance": c.radialAccelerationVariance = V(); break;
            case "tangentialacceleration": c.tangentialAcceleration = V(); break;
            case "tangentialaccelvariance": c.tangentialAccelerationVariance = V(); break;
            case "maxradius": c.maxRadius = V(); break;
            case "maxradiusvariance": c.maxRadiusVariance = V(); break;
            case "minradius": c.minRadius = V(); break;
            case "minradiusvariance": c.minRadiusVariance = V(); break;
            // A turning rate is only converted to radians, not mirrored like the angles above.
            case "rotatepersecond": c.rotatePerSecond = V() * D; break;
            case "rotatepersecondvariance": c.rotatePerSecondVariance = V() * D; break;
            // Each colour channel has its own key and is set alone, so a missing channel keeps its
            // default; PexConfig demands all four together.
            case "startcolorred": c.startColor.r = V(); break;
            case "startcolorgreen": c.startColor.g = V(); break;
            case "startcolorblue": c.startColor.b = V(); break;
            case "startcoloralpha": c.startColor.a = V(); break;
            case "startcolorvariancered": c.startColorVariance.r = V(); break;
            case "startcolorvariancegreen": c.startColorVariance.g = V(); break;
            case "startcolorvarianceblue": c.startColorVariance.b = V(); break;
            case "startcolorvariancealpha": c.startColorVariance.a = V(); break;
            case "finishcolorred": c.endColor.r = V(); break;
            case "finishcolorgreen": c.endColor.g = V(); break;
            case "finishcolorblue": c.endColor.b = V(); break;
            case "finishcoloralpha": c.endColor.a = V(); break;
            case "finishcolorvariancered": c.endColorVariance.r = V(); break;
            case "finishcolorvariancegreen": c.endColorVariance.g = V(); break;
            case "finishcolorvarianceblue": c.endColorVariance.b = V(); break;
            case "finishcolorvariancealpha": c.endColorVariance.a = V(); break;
            case "duration":
                c.defaultDuration = V();
                // A duration of 0 or less, such as -1, switches looping on; a positive one does
                // not switch it off.
                if (c.defaultDuration <= 0f) c.isLooop = true;
                break;
        }
    }
}
