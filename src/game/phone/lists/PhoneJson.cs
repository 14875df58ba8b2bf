using System.Text.Json.Serialization;

namespace Tessavik;

/// <summary>The lists' layouts, worked out by the compiler so that the phone need not do it as it first opens.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ActivityDatas))]
[JsonSerializable(typeof(ContactDatas))]
[JsonSerializable(typeof(EmailManager.EmailDataList))]
[JsonSerializable(typeof(MessageManager.MessageDataList))]
[JsonSerializable(typeof(QuestManager.QuestDataList))]
[JsonSerializable(typeof(MoneyManager.TransactionDataList))]
[JsonSerializable(typeof(TrophyManager.TrophyDataList))]
internal sealed partial class PhoneJson : JsonSerializerContext;
