/*
 * Runs a temporary script file through DoFile and expects the same result with and without a byte
 * order mark.
 */
using System.Text;
using Xunit;

namespace Zenlo.Lua.Tests;

public sealed class DoFileTests : IDisposable
{
    private readonly LuaEnvironment m_Env = new();
    /// <summary>
    /// The Guid keeps the two cases from sharing a file, as xUnit builds a new instance for each.
    /// </summary>
    private readonly string m_File = Path.Combine(Path.GetTempPath(), "zenlo-dofile-" + Guid.NewGuid().ToString("N") + ".lua");

    public void Dispose()
    {
        m_Env.Dispose();
        File.Delete(m_File);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_runs_with_or_without_a_byte_order_mark(bool byteOrderMark)
    {
        File.WriteAllText(m_File, "return 'ran'", new UTF8Encoding(byteOrderMark));
        Assert.Equal("ran", m_Env.DoFile(m_File)[0]);
    }
}
