---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ScrollView : Engine.UIComponent
---@field content Engine.RectTransform?
---@field decelerationRate number
---@field elasticity number
---@field horizontal boolean
---@field horizontalNormalizedPosition number
---@field inertia boolean
---@field movement Engine.ScrollMovement
---@field normalizedPosition Engine.Vector2
---@field onValueChanged Engine.CallbackListOfVector2 # read-only
---@field velocity Engine.Vector2
---@field vertical boolean
---@field verticalNormalizedPosition number
---@field viewport Engine.RectTransform
---@field wheelStep number
---@field DONormalizedPosEx fun(self: Engine.ScrollView, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
---@field GetNormalizedPositionEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number
---@field GetVelocityEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number
---@field SetNormalizedPositionEx fun(self: Engine.ScrollView, x: number, y: number)
---@field SetVelocityEx fun(self: Engine.ScrollView, x: number, y: number)
---@field StopMovement fun(self: Engine.ScrollView)
Engine.ScrollView = {}
