---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Moves its content within the viewport by dragging and by the wheel. It cuts nothing itself: put a RectClip on the viewport.
---@class Engine.ScrollView : Engine.UIComponent
---@field content Engine.RectTransform?
---@field decelerationRate number # The fraction of its speed that gliding content keeps after a second.
---@field elasticity number # About how many seconds the content takes to spring back.
---@field horizontal boolean
---@field horizontalNormalizedPosition number
---@field inertia boolean # Whether the content glides on when it is let go.
---@field movement Engine.ScrollMovement
---@field normalizedPosition Engine.Vector2 # How far it is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right.
---@field onValueChanged Engine.CallbackListOfVector2 # (read-only) Called with the normalised position, in frames in which that changed.
---@field velocity Engine.Vector2 # Units a second.
---@field vertical boolean
---@field verticalNormalizedPosition number
---@field viewport Engine.RectTransform # Its own rectangle when none is named.
---@field wheelStep number # Units to a notch.
---@field DONormalizedPosEx fun(self: Engine.ScrollView, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween
---@field GetNormalizedPositionEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number
---@field GetVelocityEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number
---@field SetNormalizedPositionEx fun(self: Engine.ScrollView, x: number, y: number)
---@field SetVelocityEx fun(self: Engine.ScrollView, x: number, y: number)
---@field StopMovement fun(self: Engine.ScrollView)
Engine.ScrollView = {}
