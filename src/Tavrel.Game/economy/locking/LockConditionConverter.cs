using Newtonsoft.Json;
using Tavrel.JsonCustomConverters;

namespace Quillbrook.ContentLocking;

/// <summary>Reads and writes a lock condition by its class name.</summary>
public sealed class LockConditionConverter() : TypedRecordConverter<ILockCondition>("Quillbrook.ContentLocking")
{
    public override void WriteJson(JsonWriter writer, ILockCondition? value, JsonSerializer serializer) =>
        WriteWithType(writer, value, new JsonSerializerSettings());
}
