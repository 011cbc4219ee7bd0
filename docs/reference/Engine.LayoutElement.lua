---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Overrides the sizes that its object asks for in layout. A negative value overrides nothing.
---@class Engine.LayoutElement : Engine.UIComponent
---@field flexibleSize Engine.Vector2 # Its share, against its siblings', of the room that is left when all have their preferred size.
---@field ignoreLayout boolean # Keeps its object out of the parent's group.
---@field minSize Engine.Vector2 # The least width and height that its object asks for; a negative one overrides nothing, as -1 does unless set.
---@field preferredSize Engine.Vector2 # The width and height that its object would like; a negative one overrides nothing, as -1 does unless set.
---@field DOFlexibleSizeEx fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens the flexible size in duration seconds; with snapping, to whole units on the way.
---@field DOMinSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens the least size in duration seconds; with snapping, to whole units on the way.
---@field DOPreferredSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens the preferred size in duration seconds; with snapping, to whole units on the way.
Engine.LayoutElement = {}
