---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Overrides the sizes that its object asks for in layout. A negative value overrides nothing.
---@class Engine.LayoutElement : Engine.UIComponent
---@field flexibleSize Engine.Vector2 # Its share, against its siblings', of the room that is left when all have their preferred size.
---@field ignoreLayout boolean # Keeps its object out of the parent's group.
---@field minSize Engine.Vector2
---@field preferredSize Engine.Vector2
---@field DOFlexibleSizeEx fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
---@field DOMinSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
---@field DOPreferredSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
Engine.LayoutElement = {}
