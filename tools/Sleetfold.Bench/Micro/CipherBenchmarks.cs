using BenchmarkDotNet.Attributes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench.Micro;

/// <summary>Encoding and decoding one stored value, as every progress save and load does.</summary>
[MemoryDiagnoser]
public class CipherBenchmarks
{
    private readonly StoredValueCipher _cipher = StoredValueCipher.Default;
    private string _encoded = "";

    [GlobalSetup]
    public void Setup() => _encoded = _cipher.Encode("1234");

    [Benchmark]
    public string Encode() => _cipher.Encode("1234");

    [Benchmark]
    public string Decode() => _cipher.Decode(_encoded);
}
