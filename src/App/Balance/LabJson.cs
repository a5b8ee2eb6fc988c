using System.Text.Json.Serialization;

namespace App.Balance;

/// <summary>The jobs and results that pass between the lab and its workers, one JSON line each, without reflection at run time.</summary>
[JsonSerializable(typeof(BalanceJob))]
[JsonSerializable(typeof(JobResult))]
public sealed partial class LabJson : JsonSerializerContext;
