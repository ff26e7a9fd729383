/*
 * Looks up a kind of bot by its number, among the models that load under the label "Bot".
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The kinds of computer-controlled opponent.</summary>
public sealed class BotUtility(bool waitForCompletion) : AbstractUtility<Bot>(waitForCompletion)
{
    public static Bot? Get(int typeId) => Get(bot => bot.TypeID == typeId);

    public override string GetLoadingLabel() => "Bots";

    protected override string GetAssetLabel() => "Bot";
}
