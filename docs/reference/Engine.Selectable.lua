---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- The ground of the controls: it can be hovered, pressed, selected and disabled, and shows which it is.
---@class Engine.Selectable : Engine.UIComponent
---@field interactable boolean
---@field isInteractable boolean # (read-only) Whether its own flag and the canvas groups around it all allow it to be used.
---@field isSelected boolean # (read-only)
---@field targetGraphic Engine.Graphic? # What shows its state. When none is named, the graphic on its own object does.
---@field transition Engine.Transition
---@field Select fun(self: Engine.Selectable)
Engine.Selectable = {}
