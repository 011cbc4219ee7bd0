---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.LayoutElement : Engine.UIComponent
---@field flexibleSize Engine.Vector2
---@field ignoreLayout boolean
---@field minSize Engine.Vector2
---@field preferredSize Engine.Vector2
---@field DOFlexibleSizeEx fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
---@field DOMinSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
---@field DOPreferredSize fun(self: Engine.LayoutElement, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
Engine.LayoutElement = {}
