# shellcheck shell=bash disable=SC2154
# The part of ./check that starts the real game, as a player does, on a virtual screen.

patience_seconds=60
screen_width=1280
screen_height=720

# A flat colour, or a picture of a few plain panels, has far fewer.
fewest_colours=2000

# Every scene that a player is sent to, but the menu, which each start opens first. A test holds it to the game's.
scenes=(One home Kuwait Hungary Poland Sweden Canada Siberia)

check_the_window() {
    game=(dotnet "$(program Stillhunt).dll" --data-dir "$scratch/player")
    export SDL_AUDIO_DRIVER=dummy

    expect "without a display the game says so in one line" declines display env -u DISPLAY -u WAYLAND_DISPLAY
    expect "a virtual screen starts" \
        start_virtual_screen -screen 0 "${screen_width}x${screen_height}x24" -fbdir "$scratch" || return
    expect "without OpenGL 3.3 the game says so in one line" \
        declines "OpenGL 3.3" env LIBGL_ALWAYS_SOFTWARE=1 MESA_GL_VERSION_OVERRIDE=2.1

    rm -rf "$scratch/player" && mkdir -p "$scratch/player/lock"
    expect "with a folder where its lock belongs, the game says so in one line" declines "is a folder" env
    rm -r "$scratch/player/lock" && ln -s /nonexistent/folder/lock "$scratch/player/lock"
    expect "with a link that leads nowhere where its lock belongs, the game says so in one line" \
        declines "cannot be opened" env
    expect "with a folder's name that is not valid text, the game says so in one line and makes none" \
        declines_a_name_that_is_not_text
    rm -rf "$scratch/player"
    "${game[@]}" &
    running_game=$!
    expect "the game reaches its menu" eventually grep -qs 'Scene "Menu"' "$scratch/player/game.log"
    expect "the window shows a picture" eventually shows_a_picture
    expect "a second copy declines" declines "already running" env
    expect "the game ends cleanly when asked to" ends_cleanly
    expect "the preferences are saved" test -s "$scratch/player/preferences.json"

    expect "killed in its menu, it keeps what it had saved" survives_a_kill
    expect "with a named pipe for its preferences, it sets the pipe aside and plays on the backup" plays_past_a_pipe
    for scene in "${scenes[@]}"; do
        expect "the scene \"$scene\" shows a picture, and nothing fails in it" opens "$scene"
    done
    expect "an unknown option shows the usage" shows_usage_for --fast
    expect "nothing failed on the way" log_is_clean
}

# Sent to a scene that does not exist, the game opens the menu and stores another target in its place. Killed a second
# and a half later, it has that on the disk, and starts again although the killed copy never let go of the folder.
survives_a_kill() {
    local prefs=$scratch/player/preferences.json seen
    sed -i 's/"scene_target_name": *"[^"]*"/"scene_target_name": "Atlantis"/' "$prefs"
    grep -q Atlantis "$prefs" || return
    seen=$(arrivals)
    "${game[@]}" &
    running_game=$!
    eventually arrivals_more_than "$seen" || return
    sleep 1.5
    kill -KILL "$running_game" && wait "$running_game" 2>/dev/null
    running_game=
    grep -q '"scene_target_name"' "$prefs" && ! grep -q Atlantis "$prefs" || return
    seen=$(arrivals)
    "${game[@]}" &
    running_game=$!
    eventually arrivals_more_than "$seen" && ends_cleanly
}

# Opening the pipe to read would wait for a writer that never comes. A value only the backup held must outlive it.
plays_past_a_pipe() {
    local player=$scratch/player seen
    sed -i 's/"strings": *{/&"window_check": "from the backup",/' "$player/preferences.json" &&
        grep -q '"window_check"' "$player/preferences.json" &&
        mv "$player/preferences.json" "$player/preferences.backup.json" && mkfifo "$player/preferences.json" || return
    seen=$(arrivals)
    "${game[@]}" &
    running_game=$!
    eventually arrivals_more_than "$seen" && ends_cleanly &&
        [[ -p $player/preferences.damaged-1.json ]] && grep -q '"window_check": *"from the backup"' "$player/preferences.json"
}

# Bytes that are not UTF-8 reach the game as U+FFFD, the name of another folder.
declines_a_name_that_is_not_text() {
    local said
    said=$(timeout "$patience_seconds" dotnet "$(program Stillhunt).dll" --data-dir "$scratch/"$'\xff' 2>&1) && return 1
    [[ $said == *"not valid text"* && $said != *$'\n'* ]] || { say "$said"; return 1; }
    [[ ! -e $scratch/$'\xff' && ! -e $scratch/$'\xef\xbf\xbd' ]]
}

# opens SCENE: sent there when it was last played, the game starts in the scene and shows it, and ends cleanly.
opens() {
    local prefs=$scratch/player/preferences.json seen logged
    sed -i "s/\"scene_target_name\": *\"[^\"]*\"/\"scene_target_name\": \"$1\"/" "$prefs"
    grep -q "\"scene_target_name\": *\"$1\"" "$prefs" || return
    seen=$(arrivals "$1")
    logged=$(stat -c %s "$scratch/player/game.log")
    "${game[@]}" &
    running_game=$!
    eventually arrivals_more_than "$seen" "$1" || return
    # The loading scene's picture may still be on the screen for a frame or two.
    sleep 1
    eventually shows_a_picture && ends_cleanly && log_is_clean "$logged"
}

# arrivals [SCENES]: how often the log has seen the game arrive in a scene that the pattern matches. Killed in the
# menu, the game goes back to the map chosen there, as it goes wherever it was last sent.
arrivals() { grep -cE "Scene \"${1:-(Menu|Kuwait)}\"" "$scratch/player/game.log"; }

# arrivals_more_than COUNT [SCENES]
arrivals_more_than() { (($(arrivals "${2-}") > $1)); }

# shows_usage_for OPTION: a mistake on the command line is named, with the usage, and the game does not start.
shows_usage_for() {
    local said
    said=$("${game[@]}" "$1" 2>&1) && return 1
    [[ $said == *"$1"* && $said == *Usage:* ]]
}

# declines WORDS COMMAND...: started through the command, the game fails with one line that has the words.
declines() {
    local said
    said=$(timeout "$patience_seconds" "${@:2}" "${game[@]}" 2>&1) && return 1
    [[ $said == *"$1"* && $said != *$'\n'* ]] || { say "$said"; return 1; }
}

has_ended() { ! kill -0 "$running_game" 2>/dev/null; }

# eventually COMMAND...: tries for as long as the game runs and patience lasts.
eventually() {
    local end=$((SECONDS + patience_seconds))
    until "$@"; do
        if has_ended || ((SECONDS >= end)); then "$@"; return; fi
        sleep 0.2
    done
}

# The screen's file ends with its pixels, four bytes to each.
shows_a_picture() {
    local colours
    colours=$(tail -c $((screen_width * screen_height * 4)) "$scratch/Xvfb_screen0" |
        od -An -v -tx4 -w4 | LC_ALL=C sort -u | wc -l)
    ((colours >= fewest_colours))
}

ends_cleanly() {
    kill -TERM "$running_game" && eventually has_ended && wait "$running_game" && running_game=
}

# log_is_clean [BYTES]: the log has no failure, after its first bytes if they are given.
log_is_clean() {
    [[ -s $scratch/player/game.log ]] &&
        ! tail -c +$((${1:-0} + 1)) "$scratch/player/game.log" | grep -A 5 -E 'failed in scene|Fatal error'
}

kill_game() { [[ -z $running_game ]] || kill -KILL "$running_game" 2>/dev/null; }
