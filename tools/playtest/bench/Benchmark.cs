namespace Sondral.Playtest;

/// <summary>Sets a scene up and prints what it measures. Speed depends on the machine, so it never fails on a figure.</summary>
public abstract class Benchmark : Script;
