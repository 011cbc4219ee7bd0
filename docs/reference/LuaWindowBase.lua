---@meta
-- Generated from the bindings. Do not edit.

--- A window whose behaviour is a Lua table. Every event it hands on closes a gate for a moment, and clicks, presses and link clicks that meet the closed gate are dropped.
---@class LuaWindowBase : Core.UI.UIWindowBase
---@field luaSrcPath string? # Kept for the scripts, which note the script of the window; the window never reads it.
---@field prefabPath string? # Kept for the scripts, which note the template the window came from; the window never reads it.
---@field sortingLayer integer # Kept for the scripts; the window never reads it, and it changes no drawing order.
---@field Dispose fun(self: LuaWindowBase) # Lets go of what the window holds for the scripts; the base holds nothing.
---@field Init fun(self: LuaWindowBase) # Remembers its object and counts as set up; it runs when the window wakes.
---@field OnLinkEvent fun(self: LuaWindowBase, go: Engine.SceneObject?, linkInfo: Engine.LinkInfo) # Receives a click on a link of the RichLabel on go, with the link's record.
---@field OnLuaAwake fun(self: LuaWindowBase, table: table?) # A second table becomes the functions' self, but the functions stay those of the first.
---@field OnUIEvent fun(self: LuaWindowBase, go: Engine.SceneObject?, eventType: integer, ...: any) # Receives an event from the widget on go: its code (1 click, 2 long press and each repeat, 3 the release of a long press, 4 a drag step during a long press, 5 an animation event, 6 a drag's direction, 7, 9 and 8 the start, each step and the end of a drag, 10 to 12 a 2D trigger entered, stayed in and left, 13 to 15 a 2D collision begun, held and ended, 1000 free for the scripts) and what that widget passes with it. The base does nothing with it; a LuaWindowBase hands it to its table. Scripts may call it to raise an event themselves.
LuaWindowBase = {}
