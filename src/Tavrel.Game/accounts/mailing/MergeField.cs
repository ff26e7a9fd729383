namespace Tavrel.Utility.MailChimp;

/// <summary>A detail that the list keeps of each member.</summary>
public sealed class MergeField
{
    public int merge_id, display_order;
    public string tag = "", name = "", type = "", default_value = "", help_text = "", list_id = "";
    public bool required;
    public MergeFieldOptions options = new();
    public List<Link> _links = [];

    public override string ToString() =>
        $"name: {name}, merge_id: {merge_id}, Type: {type}, tag: {tag}, required: {required}, " +
        $"DisplayOrder: {display_order}, help_text: {help_text}";
}

/// <summary>The values that a merge field takes.</summary>
public sealed class MergeFieldOptions
{
    public int default_country;
    public string phone_format = "", date_format = "";
    public List<string> choices = [];
}

/// <summary>The list's merge fields.</summary>
public sealed class MergeFieldList
{
    public List<MergeField> merge_fields = [];
}
