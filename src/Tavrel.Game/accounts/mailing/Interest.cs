namespace Tavrel.Utility.MailChimp;

/// <summary>A topic that members can choose.</summary>
public sealed class Interest
{
    public string category_id = "", list_id = "", id = "", name = "", subscriber_count = "";
    public int display_order;
    public List<Link> _links = [];
}

/// <summary>The topics of one category.</summary>
public sealed class InterestList
{
    public List<Interest> interests = [];
    public string list_id = "", category_id = "";
    public int total_items;
    public List<Link> _links = [];
}

/// <summary>A group of topics.</summary>
public sealed class InterestCategory
{
    public string list_id = "", id = "", title = "";
    public int display_order;
    public List<Link> _links = [];

    public override string ToString() => $"Title: {title}, Id: {id}, DisplayOrder: {display_order}";
}

/// <summary>A group of topics, and how it is offered.</summary>
public sealed class InterestCategoryInfo
{
    public string list_id = "", id = "", title = "", type = "";
    public int display_order;
    public List<Link> _links = [];

    public override string ToString() => $"Title: {title}, Id: {id}, Type: {type}, DisplayOrder: {display_order}";
}

/// <summary>The list's groups of topics.</summary>
public sealed class InterestCategoryList
{
    public string list_id = "";
    public List<InterestCategory> categories = [];
    public int total_items;
    public List<Link> _links = [];
}
