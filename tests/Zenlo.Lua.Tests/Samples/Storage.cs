/*
 * Holds one public array or list per kind of element, with known starting values for scripts to
 * read and change. The initializers run for each instance, so changes to one Storage do not reach
 * another.
 */
namespace Zenlo.Lua.Tests.Samples;

/// <summary>Arrays and typed lists of each kind of element, as exported members hand them to scripts.</summary>
[LuaExport]
public class Storage
{
    public int[] ints = [10, 20, 30];
    public float[] floats = [0.5f, 1.5f];
    public bool[] flags = [true, false];
    public string?[] words = ["a", "b"];
    public Color[] colors = [Color.Red, Color.Blue];
    public Animal.Size[] sizes = [Animal.Size.Large];
    public Point[] points = [new(1, 2), new(3, 4)];
    /// <summary>
    /// These, "kit" and "ann" are constructed with each Storage, which raises Animal.Created by 4.
    /// </summary>
    public Animal[] animals = [new("rex"), new("tom")];
    /// <summary>
    /// Starts with a null element, so reading and filling an empty slot can both be tried.
    /// </summary>
    public Animal?[] slots = [null, new("kit")];
    public object?[] things = [1L, "two", null];
    public decimal[] prices = [1.5m];
    public KeyValuePair<int, int>[] pairs = [new(1, 2)];
    public int[,] grid = new int[2, 2];
    public byte[] bytes = [104, 105];

    public List<int> intList = [1, 2];
    public List<string> wordList = ["x"];
    public List<Point> pointList = [new(5, 6)];
    public List<Color> colorList = [Color.Green];
    public List<Animal> animalList = [new("ann")];
}
