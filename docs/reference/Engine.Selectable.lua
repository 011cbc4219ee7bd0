---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The ground of the controls: it can be hovered, pressed, selected and disabled, and shows which it is.
---@class Engine.Selectable : Engine.UIComponent
---@field interactable boolean # Whether it can be used, with the canvas groups around it; turning it off deselects it. On unless set.
---@field isInteractable boolean # (read-only) Whether its own flag and the canvas groups around it all allow it to be used.
---@field isSelected boolean # (read-only) Whether it is the event system's selected object.
---@field targetGraphic Engine.Graphic? # What shows its state; nil unless set. While none is named, or it is destroyed, the graphic on its own object does, and without one nothing shows the state.
---@field transition Engine.Transition # How it shows its state: by tinting its graphic (ColorTint, unless set), by changing its sprite, or not at all. Codes: 0 None, 1 ColorTint, 2 SpriteSwap; any other number is an error.
---@field Select fun(self: Engine.Selectable) # Makes its object the selected one, which the keys reach, even while it cannot be used; the one selected before is told it is deselected first. Selecting it again does nothing.
Engine.Selectable = {}
