/*
 * Runs three JSON libraries over one generated text, in two categories that each have their own
 * baseline. The parse benchmarks start from the text, while the stringify ones write trees that
 * Setup parsed beforehand, so parsing doesn't count towards their time.
 */
using System.Text;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zenlo.Bench.Data;

/// <summary>Parse and stringify of a ~200 KB message, side by side with System.Text.Json and Newtonsoft.Json.</summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class JsonBenchmarks
{
    /// <summary>
    /// Static because Columns needs its size when the configuration is constructed, which happens
    /// before Setup runs.
    /// </summary>
    private static readonly string s_Text = MessageDocument.Create();

    private sealed class Columns : ManualConfig
    {
        public Columns()
        {
            // Counts UTF-8 bytes, not characters; the two differ because the text holds non-ASCII
            // names.
            AddColumn(new ThroughputColumn(Encoding.UTF8.GetByteCount(s_Text)));
        }
    }

    private object? m_Zenlo;
    private JsonNode? m_Node;
    private JObject? m_JObject;

    [GlobalSetup]
    public void Setup()
    {
        m_Zenlo = JSON.Parse(s_Text);
        m_Node = JsonNode.Parse(s_Text);
        m_JObject = JObject.Parse(s_Text);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Parse")]
    public object? ParseZenlo() => JSON.Parse(s_Text);

    [Benchmark, BenchmarkCategory("Parse")]
    public JsonNode? ParseJsonNode() => JsonNode.Parse(s_Text);

    [Benchmark, BenchmarkCategory("Parse")]
    public JObject ParseJObject() => JObject.Parse(s_Text);

    /// <summary>JsonNode builds its nodes lazily; this also reads every node and scalar, as a user of the whole tree does.</summary>
    [Benchmark, BenchmarkCategory("Parse")]
    public int ParseJsonNodeAndRead() => Read(JsonNode.Parse(s_Text));

    /// <summary>
    /// Visits the tree recursively and folds what it reads into one number, which the benchmark
    /// returns so the reads can't be optimised away. An object or array adds 1 plus its children, a
    /// string its length, a number its truncated value and a boolean 1. So {"a":"xy","b":true}
    /// gives 1 + 2 + 1 = 4.
    /// </summary>
    private static int Read(JsonNode? node)
    {
        int count = 1;
        switch (node)
        {
            case System.Text.Json.Nodes.JsonObject obj:
                foreach (KeyValuePair<string, JsonNode?> member in obj) count += Read(member.Value);
                return count;
            case System.Text.Json.Nodes.JsonArray array:
                foreach (JsonNode? element in array) count += Read(element);
                return count;
            case JsonValue value:
                return value.GetValueKind() switch
                {
                    System.Text.Json.JsonValueKind.String => value.GetValue<string>().Length,
                    System.Text.Json.JsonValueKind.Number => (int)value.GetValue<double>(),
                    _ => count,
                };
            // JSON null arrives as a null reference, matches no case above and adds nothing.
            default:
                return 0;
        }
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Stringify")]
    public string StringifyZenlo() => JSON.Stringify(m_Zenlo);

    [Benchmark, BenchmarkCategory("Stringify")]
    public string StringifyJsonNode() => m_Node!.ToJsonString();

    [Benchmark, BenchmarkCategory("Stringify")]
    public string StringifyJObject() => m_JObject!.ToString(Formatting.None);

    /// <summary>
    /// Newtonsoft indents by default, so this writes more text than the compact variants, while the
    /// MB/s column still uses the source document's size.
    /// </summary>
    [Benchmark, BenchmarkCategory("Stringify")]
    public string StringifyJObjectIndented() => m_JObject!.ToString();
}
