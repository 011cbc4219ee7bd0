---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}
Core.UI = Core.UI or {}

--- The component at the root of a window. The widgets below it report their events here.
---@class Core.UI.UIWindowBase : Engine.Component
---@field Visible boolean # The object's own active flag; setting it switches the object on or off, as SceneObject.SetActive does, which runs the enable or disable hooks of the components when the flag changes what is active.
---@field enableUpdate boolean # Whether a LuaWindowBase calls its table's OnUpdate each frame; off unless the template or a script sets it. The base reads it nowhere.
---@field id integer # A number for the scripts and the authors to know the window by; 0 unless the template or a script sets it. Nothing in the shell reads it.
---@field Dispose fun(self: Core.UI.UIWindowBase) # Lets go of what the window holds for the scripts; the base holds nothing. A LuaWindowBase lets go of its table, and calls none of its functions after that.
---@field Init fun(self: Core.UI.UIWindowBase) # Remembers its object and counts as set up; it runs when the window wakes.
---@field OnLinkEvent fun(self: Core.UI.UIWindowBase, go: Engine.SceneObject?, linkInfo: Engine.LinkInfo) # Receives a click on a link of the RichLabel on go, with the link's record. The base does nothing with it; a LuaWindowBase hands it to its table, a nil go as nil.
---@field OnUIEvent fun(self: Core.UI.UIWindowBase, go: Engine.SceneObject?, eventType: integer, ...: any) # Receives an event from the widget on go: its code (1 click, 2 long press and each repeat, 3 the release of a long press, 4 a drag step during a long press, 5 an animation event, 6 a drag's direction, 7, 9 and 8 the start, each step and the end of a drag, 10 to 12 a 2D trigger entered, stayed in and left, 13 to 15 a 2D collision begun, held and ended, 1000 free for the scripts) and what that widget passes with it. The base does nothing with it; a LuaWindowBase hands it to its table. Scripts may call it to raise an event themselves; a nil go is handed on as nil, and any code is handed on, known or not.
---@field PlayTouchEffect fun(self: Core.UI.UIWindowBase, touchpos: Engine.Vector2, touchType: integer) # A window that shows where it was touched overrides this; the base, and so every window here, shows nothing.
---@field UnInit fun(self: Core.UI.UIWindowBase) # Forgets its object and counts as not set up, so that Init runs again; it runs when the window is destroyed.
Core.UI.UIWindowBase = {}
