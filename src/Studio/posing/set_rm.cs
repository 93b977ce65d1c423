namespace Zivuveri.Studio;

/// <summary>The tool menu of a figure's root joint: turn, move and link.</summary>
public sealed class set_rm : tool_menu
{
    protected override zhuangtai Mode => zhuangtai.ROTATE;
}
