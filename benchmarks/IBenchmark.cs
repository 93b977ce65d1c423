namespace Zivuveri.Benchmarks;

/// <summary>The measurements of one area. Every class that implements this is found and run.</summary>
public interface IBenchmark
{
    void Run(Report report);
}
