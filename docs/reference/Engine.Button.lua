---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A control that calls OnClick when it is clicked, or Enter is pressed while it is selected, unless it is disabled.
---@class Engine.Button : Engine.Selectable
---@field onClick Engine.CallbackList # (read-only) Called at every click or Enter while the button can be used: first the template's calls, then the listeners.
Engine.Button = {}
