---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

System = System or {}

--- A moment in time, to a ten-millionth of a second, in the years 1 to 9999; it knows whether it is the device's own time or UTC, and one made by New is of neither kind. Moments compare with <, <= and ==, and subtract to a System.TimeSpan; both ignore their kinds.
---@class System.DateTime
---@field Date System.DateTime # (read-only) Midnight of the same day.
---@field Day integer # (read-only) The day of the month, from 1.
---@field DayOfWeek integer # (read-only) The day of the week, from 0 for Sunday to 6 for Saturday.
---@field DayOfYear integer # (read-only) The day of the year, from 1 to 366.
---@field Hour integer # (read-only) The hour, from 0 to 23.
---@field Millisecond integer # (read-only) The millisecond, from 0 to 999.
---@field Minute integer # (read-only) The minute, from 0 to 59.
---@field Month integer # (read-only) The month, from 1 to 12.
---@field Now System.DateTime # (static read-only) The present moment on the device's own clock, in its time zone.
---@field Second integer # (read-only) The second, from 0 to 59.
---@field Ticks int64 # (read-only) The moment in ticks of 100 nanoseconds since midnight of 1 January of the year 1, as a 64-bit integer.
---@field UtcNow System.DateTime # (static read-only) The present moment in UTC.
---@field Year integer # (read-only) The year, from 1 to 9999.
---@field AddDays fun(self: System.DateTime, value: number): System.DateTime # A new moment that many days later, fractions included; a negative number goes back, and NaN adds nothing. Leaving the years 1 to 9999, also by an infinity, is an error.
---@field AddHours fun(self: System.DateTime, value: number): System.DateTime # A new moment that many hours later, fractions included; a negative number goes back, and NaN adds nothing. Leaving the years 1 to 9999, also by an infinity, is an error.
---@field AddMinutes fun(self: System.DateTime, value: number): System.DateTime # A new moment that many minutes later, fractions included; a negative number goes back, and NaN adds nothing. Leaving the years 1 to 9999, also by an infinity, is an error.
---@field AddSeconds fun(self: System.DateTime, value: number): System.DateTime # A new moment that many seconds later, fractions included; a negative number goes back, and NaN adds nothing. Leaving the years 1 to 9999, also by an infinity, is an error.
---@field New fun(date: userdata, time: userdata, kind: integer): System.DateTime # A moment from a day and a time of day, told whether it is the device's own time or UTC. Scripts have no way to make the day and the time that it takes, so it is of no use to them: New(year, month, day, hour, minute, second) makes a moment. kind: 0 Unspecified, 1 Utc, 2 Local; any other number is an error.
---@field New fun(year: integer, month: integer, day: integer): System.DateTime # Midnight of a day, from its year, month (1 to 12) and day (from 1). A day that does not exist is an error.
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer): System.DateTime # A moment from its year, month, day, hour (0 to 23), minute and second (0 to 59). A moment that does not exist is an error.
---@field ToString fun(self: System.DateTime, format?: string): string # The moment as text, the same on every device whatever its regional settings: yyyy the year, MM the month, dd the day, HH the hour from 0 to 23 (hh from 1 to 12, tt AM or PM), mm the minute, ss the second, fff the milliseconds, MMMM and ddd English names; text in single quotes is kept as it is. An empty format gives the form "03/04/2025 00:00:00", month first, and a malformed one, such as "%", is an error. Defaults: format = "yyyy-MM-dd HH:mm:ss".
---@operator add(System.TimeSpan): System.DateTime
---@operator sub(System.DateTime): System.TimeSpan
---@operator sub(System.TimeSpan): System.DateTime
System.DateTime = {}
